namespace Tumbleroo.Gameplay.Characters;

/// <summary>Inks a racer's model, in a colour that tells the player's own racer from the others.</summary>
public sealed class CharacterModelOutlineConfigurator : Component
{
    /// <summary>Gives the width. The colour comes from the settings.</summary>
    public Outline outlineMaterialToAssign = Outline.Ink;

    public void ConfigureModelOutline(bool isLocalPlayer)
    {
        var outline = GeneralSettings.Instance.qualitySettings.OutlineTypeToUse switch
        {
            CharacterOutlineType.MATERIAL_OUTLINE => Plain(isLocalPlayer),
            CharacterOutlineType.POST_PROCESSING_OUTLINE => Plain(isLocalPlayer) with
            {
                HiddenFill = Hidden(isLocalPlayer),
            },
            _ => Outline.None,
        };
        foreach (var mesh in this.GetAllInChildren<RigidModel>())
            mesh.Outline = outline;
    }

    private static Color LineColor(bool isLocalPlayer) =>
        isLocalPlayer
            ? CharacterSettings.Instance.localCharacterOutlineColor
            : CharacterSettings.Instance.nonLocalCharacterOutlineColor;

    /// <summary>How the racer shows through whatever stands in front of it.</summary>
    private static Color Hidden(bool isLocalPlayer)
    {
        var settings = CharacterSettings.Instance;
        if (!settings.characterUseOutlineFrontBack)
            return Color.Clear;
        if (!settings.useBackOutlineFill)
            return LineColor(isLocalPlayer).WithAlpha(settings.characterBackOutlineAlpha);
        return isLocalPlayer
            ? settings.localCharacterBackOutlineFillColor
            : settings.nonLocalCharacterBackOutlineFillColor;
    }

    private Outline Plain(bool isLocalPlayer) => outlineMaterialToAssign with { Color = LineColor(isLocalPlayer) };
}
