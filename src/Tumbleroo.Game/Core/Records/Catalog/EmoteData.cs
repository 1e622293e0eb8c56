/*
 * Reads one emote and works out from its requirement text how it is obtained. The text is kept
 * beside the parsed value, and only unlocked can change after construction.
 */
namespace Tumbleroo.Core;

public struct EmoteData
{
    public readonly string code;
    public readonly string unlockRequirementsString;
    public readonly UnlockRequirements unlockRequirements;
    public readonly bool special;
    public bool unlocked;

    public EmoteData(JToken data)
    {
        code = data.Text("code");
        unlockRequirementsString = data.Text("requirement");
        special = data.Flag("special");
        unlocked = data.Flag("unlocked");
        // Has to follow the assignment of unlockRequirementsString, which the method reads; before
        // it, the result would be None.
        unlockRequirements = DefineUnlockRequirements();
    }

    /// <summary>
    /// RequirementCodes carries these members over to other enums by name, so renaming one changes
    /// what those parse to.
    /// </summary>
    public enum UnlockRequirements
    {
        None,
        Event,
        Shop,
        Skin,
        Bruzzer,
        Roadmap,
        Free,
        Chest,
        BattlePass,
        NotAvailable,
    }

    private readonly UnlockRequirements DefineUnlockRequirements() =>
        RequirementCodes.Parse(unlockRequirementsString, UnlockRequirements.None);
}
