namespace Tumbleroo.Harness.Shots;

/// <param name="Name">Such as "menu-shop"; it names the file too.</param>
/// <param name="SetUp">Starts from a fresh, empty scene. The picture is taken when it returns.</param>
public sealed record Shot(string Name, Action<Studio> SetUp);
