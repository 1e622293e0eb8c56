/*
 * Reads an avatar from its JSON and turns the text of its requirement into an enum value, keeping
 * the text as well. The special flag is required, while an absent code or requirement is read as
 * empty.
 */
namespace Tumbleroo.Core;

public readonly struct AvatarData
{
    /// <summary>Also the name of its sprite.</summary>
    public readonly string code;
    public readonly string unlockRequirementsString;
    public readonly UnlockRequirements unlockRequirements;
    public readonly bool special;

    public AvatarData(JToken data)
    {
        code = data.Text("code");
        unlockRequirementsString = data.Text("requirement");
        special = data.Flag("special");
        // Has to follow the reading of unlockRequirementsString, which DefineUnlockRequirements
        // parses.
        unlockRequirements = DefineUnlockRequirements();
    }

    public enum UnlockRequirements
    {
        Event,
        Shop,
        Skin,
        Bruzzer,
        Roadmap,
        Free,
        Chest,
        BattlePass,
    }

    private UnlockRequirements DefineUnlockRequirements() =>
        RequirementCodes.Parse(unlockRequirementsString, UnlockRequirements.Roadmap);
}
