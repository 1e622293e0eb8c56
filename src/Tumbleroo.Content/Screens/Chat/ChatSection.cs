namespace Tumbleroo.Content.Screens;

/// <summary>A panel of the chat window beside the message list, with the icon of its tab.</summary>
public sealed record ChatSection(string Icon, ISceneNode Panel);
