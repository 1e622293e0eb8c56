namespace Tumbleroo.Gameplay.Characters;

/// <summary>For states and statuses, which switch a racer's protection on and off with one flag.</summary>
internal static class CharacterProtection
{
    public static void SetInvulnerable(this CharacterCoreController character, Interaction cause, bool invulnerable)
    {
        if (invulnerable)
            character.MakeInvulnerableByInteraction(cause);
        else
            character.RemoveInvulnerableByInteraction(cause);
    }

    public static void SetUntargetable(this CharacterCoreController character, Interaction cause, bool untargetable)
    {
        if (untargetable)
            character.MakeUntargetableByInteraction(cause);
        else
            character.RemoveUntargetableByInteraction(cause);
    }
}
