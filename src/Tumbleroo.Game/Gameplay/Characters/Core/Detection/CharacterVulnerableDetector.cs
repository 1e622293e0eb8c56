namespace Tumbleroo.Gameplay.Characters;

/// <summary>Feels nothing while the racer cannot be hurt.</summary>
public sealed class CharacterVulnerableDetector : CharacterDetector
{
    public override void DoCheck()
    {
        if (Reactor.Character.IsVulnerable)
            base.DoCheck();
    }
}
