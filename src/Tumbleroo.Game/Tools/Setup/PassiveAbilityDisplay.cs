/*
 * Shows one passive ability by name and, when clicked, passes itself to its subscribers, which can
 * read PassiveAbility from it once Setup has run.
 */
namespace Tumbleroo.Tools;

/// <summary>One ability in either list of the passives editor.</summary>
public sealed class PassiveAbilityDisplay : Component
{
    public required Label textDisplay;

    public event Action<PassiveAbilityDisplay>? OnPassiveAbilityDisplayAction;

    public PassiveAbilityIdentity PassiveAbility { get; private set; }

    public void Setup(PassiveAbilityIdentity passive)
    {
        PassiveAbility = passive;
        textDisplay.Text = SceneObject.Name = passive.ToString();
    }

    public void OnClick() => OnPassiveAbilityDisplayAction?.Invoke(this);
}
