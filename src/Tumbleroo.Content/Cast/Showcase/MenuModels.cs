using Tumbleroo.UI.MainMenu;

namespace Tumbleroo.Content.Cast;

/// <summary>The models that showcases put on show. Unturned, they face a camera that looks along z.</summary>
public static class MenuModels
{
    /// <summary>The address of the model that stands in for somebody who is not known yet.</summary>
    public const string STRANGER = "DefaultCharacterModel";

    internal static Template<RigidModel> Stranger { get; } = Of(new() { Fur = Paints.Steel });

    public static Template<RigidModel> Of(Figure figure) => new(() => Build(figure));

    private static RigidModel Build(Figure figure)
    {
        var rig = new FigureRig(figure, FigureDetail.CloseUp);
        // Built facing along z, and turned round once it is placed, whatever its showcase's template left it at.
        rig.Root.Add(new RotationFixer { rotation = new Vector3(0, 180, 0) });

        // The eye sets stand in for the first face, so they show whenever a clip asks for no other.
        var open = rig.Faces[0];
        var eyeSets = new SceneObject("Eyes").Under(open.Parent!);
        var animator = rig.Model.With(new Animator(ShowcaseGraph.Graph) { PosesOnlyWhenDrawn = true });
        return rig
            .Model.Also(new CharacterFace { faces = [eyeSets, .. rig.Faces[1..]], shouldBlink = false })
            .Also(
                new CharacterModelExtraController
                {
                    animator = animator,
                    scalableSubObjects = [rig.HoldKeepsake().Transform],
                    extrasOnSubVictoryEnabled = true,
                    eyes = new()
                    {
                        [EyeType.OPEN_EYES] = open.Under(eyeSets),
                        [EyeType.CLOSED_EYES] = rig.Face(FacialExpression.BLINKING).Under(eyeSets),
                        [EyeType.VICTORY_EYES] = rig.Face(FacialExpression.HAPPY).Under(eyeSets),
                        [EyeType.LOSE_EYES] = rig.Face(FacialExpression.SAD).Under(eyeSets),
                        [EyeType.SUBVICTORY_EYES] = open,
                    },
                }
            );
    }
}
