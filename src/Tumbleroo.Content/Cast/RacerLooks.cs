/*
 * Gives a racer its model, shadow, name, emotes, sounds and effects. Dress hangs the parts on two
 * branches: those under the drawn child follow the moves and turns made for show, while those
 * under the root don't. It then gathers references to them in one holder, which the model
 * controller also receives. The helpers build the speakers, the name label and the emote
 * controller.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Settings;
using Tumbleroo.Content.Sounds;

namespace Tumbleroo.Content.Cast;

/// <summary>All of a racer that is only seen and heard, apart from its model.</summary>
public static class RacerLooks
{
    private const float NAME_HEIGHT = 3.05f;
    private const float STICKER_HEIGHT = 4.3f;

    /// <param name="drawn">The child of the root that states move and turn for show.</param>
    public static void Dress(SceneObject root, SceneObject drawn)
    {
        // The marks hang from the root, so the shadow and the name don't tumble with the body when
        // a state turns the drawn child.
        var (body, marks) = (new SceneObject("Body").Under(drawn), new SceneObject("Marks").Under(root));
        // The grid is handed both branches, because the body and the marks have no common parent
        // below the root.
        root.Add(new StartingGrid { shown = [body.Transform, marks.Transform], Enabled = Display.IsDrawing });
        var model = new CharacterModelController { scaleChangeLerpPower = 4, weaponModels = HeldWeapons.All }.Under(
            body
        );
        var center = new SceneObject("Center").At(0, 1).Under(drawn).Transform;
        var overhead = new Upright { Enabled = Display.IsDrawing }
            .Named("Overhead")
            .Under(root);
        // This one speaker goes both to the effects and to the holder, so it has to exist before
        // either is built.
        var oneShots = Speaker(loops: false).Under(root);
        new BlobShadow { Radius = 0.75f, Ground = LayerMask.Of(Layers.SOLID) }.Under(marks);
        var pointer = new SpriteRenderer(Sprites.Get("fx_pointer"))
        {
            Size = new(0.8f),
            IsBillboard = true,
            Material = Material.OnTop,
            SortOrder = 10,
        };
        root.Add(Emotes(overhead));
        // The model is made before the holder but needs it, so the link is set here, once the
        // parts that the holder refers to exist.
        model.components = root.Add(
            new RunnerPlayerReferenceHolder
            {
                playerNameDisplay = NameLabel().Holding(pointer.At(0, 0.7f).Inactive()).Under(marks),
                ownRacerPointer = pointer.SceneObject,
                oneShotSFXManager = oneShots,
                loopingSFXManager = Speaker(loops: true).Under(root),
                fxManager = root.Add(RacerEffects.Build(drawn, center, overhead, oneShots)),
                audioListener = new AudioListener { Enabled = false }
                    .At(0, 1)
                    .Under(root)
                    .Transform,

                // The camera switches on the one that it follows.
                cameraFollowPoint = new PlayerCameraFollowPoint { smoothTime = 0.5f, Enabled = false }
                    .At(0, 1.31f)
                    .Under(drawn)
                    .Transform,
                centerTransform = center,
            }
        );
    }

    /// <summary>
    /// Looping is a setting of the whole audio source, so one-shots and loops each need a speaker
    /// of their own.
    /// </summary>
    private static SFXManager Speaker(bool loops) =>
        new SFXManager { characterSFXCatalog = GameAudio.EffectCatalog() }.Also(
            new AudioSource { Loop = loops, IsSpatial = true }
        );

    /// <summary>
    /// The label carries its own height keeper, and Dress hangs the pointer from it, so the pointer
    /// moves along with the name.
    /// </summary>
    private static WorldText NameLabel()
    {
        var label = new WorldText
        {
            FontSize = 0.38f,
            MaxWidth = 3.4f,
            Style = TextStyles.Outlined,
            Material = Material.OnTop,
            IsBillboard = true,
            SortOrder = 9,
        }.Named("Name");
        // The keeper holds the label 3.05 above its reference and leaves it under its parent.
        // NameTagStack takes its resting offset from the keeper, so a change to the height here
        // reaches both.
        var keeper = label.SceneObject.Add(
            new PositionByReferenceKeeper { positionOffset = Vector3.Up * NAME_HEIGHT, unparentOnAwake = false }
        );
        label.SceneObject.Add(
            new NameTagStack
            {
                label = label,
                keeper = keeper,
                restingOffset = keeper.positionOffset,
            }
        );
        return label;
    }

    /// <summary>
    /// The sticker's object starts inactive, and the controller gets both the object and its
    /// renderer. It hangs from the upright overhead object, 1.25 above the name's height. Its sort
    /// order of 12 ranks it over the pointer at 10 and the name at 9.
    /// </summary>
    private static EmoteController Emotes(ISceneNode overhead)
    {
        var sticker = new SpriteRenderer
        {
            Size = new(2.3f),
            Material = Material.OnTop,
            SortOrder = 12,
        };
        return new EmoteController
        {
            emoteObject = new SceneObject("Emote", sticker).At(0, STICKER_HEIGHT).Under(overhead).Inactive(),
            emoteSpriteRenderer = sticker,
            emoteShowAnimTime = 0.3f,
            rotPunchDelay = 0.15f,
            rotPunchRot = 14,
            rotPunchDur = 0.6f,
            rotPunchVib = 8,
            rotPunchElas = 0.8f,
            displacementVerticalOffset = 0.7f,
            displacementMoveMaxDelta = 4,
            extraDistancePercentToPlayEmoteSFX = 0.15f,
            maxQueuedEmotes = 2,
            emoteSoundDictionary = EmoteStickers.Sounds,
            sfxEmoteStickOut = "EmoteClose",
        };
    }
}
