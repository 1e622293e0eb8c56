namespace Tumbleroo.Harness.Shots;

/// <param name="Name">Such as "menu-shop"; it names the file too.</param>
/// <param name="SetUp">
/// Starts from a fresh, empty scene. The picture is taken when it returns, a few frames later; what it needs until
/// then, such as the services it signs in to, it hands to <see cref="Studio.Keep"/>.
/// </param>
public sealed record Shot(string Name, Action<Studio> SetUp);
