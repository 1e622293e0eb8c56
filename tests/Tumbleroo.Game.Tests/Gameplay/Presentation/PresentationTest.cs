/*
 * Starts the race for the derived tests and gives them its player's effects and animation, which
 * can be read only after Start because Race is null until then.
 */
using Tumbleroo.Content.Cast;

namespace Tumbleroo.Game.Tests.Gameplay.Presentation;

/// <summary>A lone racer at full speed on a long flat roof.</summary>
public abstract class PresentationTest : SceneTest
{
    protected TestRace Race { get; private set; } = null!;
    protected PlayerCharacterFXManager Effects => Race.Player.Components.FXManager;
    protected CharacterAnimatorController Animation => Race.Player.AnimatorController!;

    /// <summary>
    /// The scripted racer comes first in the list, and others follow it.
    /// </summary>
    protected static RaceSetup Flat(params RacerSetup[] others) =>
        RaceSetup.On(
            course => course.Start().Run(250).Finish(),
            [RacerSetup.Scripted with { Emotes = EmoteStickers.CodesOf(CharacterIdentity.ALEX, 0) }, .. others]
        );

    protected void Start(RaceSetup? setup = null)
    {
        Race = TestRace.Start(setup ?? Flat());
        Race.Seconds(2);
    }
}
