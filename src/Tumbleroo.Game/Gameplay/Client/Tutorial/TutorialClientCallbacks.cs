namespace Tumbleroo.Gameplay.Client.Tutorial;

/// <summary>The lesson's listener of match events. The lesson needs none beyond those every mode hears.</summary>
public sealed class TutorialClientCallbacks : GlobalEventListener;
