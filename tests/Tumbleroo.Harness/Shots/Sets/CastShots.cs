/*
 * Lays out characters, skins, pictures and animation clips as contact sheets, one named shot for
 * each. A shot's delegate gathers its subjects and passes them to Sheet, directly or through a
 * helper, and Sheet spawns them in a grid before a camera sized to fit. Models come from OnShow as
 * the menu builds them, or from Playing, held at one moment of a clip. AllGestures and Results act
 * on their models after Sheet has spawned them, then run the studio on before the picture.
 */
using System.Reflection;
using Tumbleroo.Content.Cast;
using Tumbleroo.Core;
using Tumbleroo.Gameplay.Characters;
using Tumbleroo.UI.MainMenu;

namespace Tumbleroo.Harness.Shots;

/// <summary>Contact sheets of the cast: who they are, their pictures, and every clip as the race camera sees it.</summary>
internal sealed class CastShots : IShotSet
{
    /// <summary>
    /// The last entry yields a shot for each character in the catalog, so a new character gets its
    /// own sheet without a change here.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("cast-line-up", studio => Sheet(studio, Cast.Select(OnShow))),
            new("cast-skins", studio => Sheet(studio, AllSkins.Select(OnShow))),
            new("cast-racing", studio => Sheet(studio, Cast.Select(Running))),
            new("cast-racing-skins", studio => Sheet(studio, AllSkins.Select(Running))),
            new(
                "cast-racing-low",
                studio =>
                    Sheet(studio, Cast.Select(figure => Playing(figure, RunningClips.Run, 0.25f, FigureDetail.Low)))
            ),
            new("cast-silhouettes", studio => Sheet(studio, Cast.Select(Silhouette))),
            new("cast-gestures", AllGestures),
            new("cast-results", Results),
            new(
                "cast-stickers",
                studio =>
                    Sheet(
                        studio,
                        CastCatalog
                            .Skins.Keys.SelectMany(who => EmoteStickers.CodesOf(who, 0))
                            .Select(code => Picture(code))
                    )
            ),
            new("cast-portraits", studio => Sheet(studio, AllNames.Select(skin => Picture(skin.fullPortraitName)))),
            new("cast-avatars", studio => Sheet(studio, AllNames.Select(skin => Picture(skin.miniatureName)))),
            new("cast-markers", studio => Sheet(studio, AllNames.Select(skin => Picture(skin.racemarkerName)))),
            new(
                "cast-run",
                studio =>
                    Sheet(studio, Enumerable.Range(0, 8).Select(i => Playing(AllSkins[0], RunningClips.Run, i / 8f)))
            ),
            new("cast-clips-running", studio => Clips(studio, typeof(RunningClips))),
            new("cast-clips-interactions", studio => Clips(studio, typeof(InteractionClips))),
            .. CastCatalog.Skins.Keys.Select(character => new Shot(
                $"cast-{character}".ToLowerInvariant(),
                studio => Pictures(studio, character)
            )),
        ];

    private static Figure[] AllSkins => [.. CastCatalog.Skins.Values.SelectMany(skins => skins)];

    private static IEnumerable<CharacterSkin> AllNames =>
        CastCatalog.Local().characterLocalCatalog.Values.SelectMany(character => character.skins);

    /// <summary>
    /// The first skin stands for its character, so each entry in the catalog needs at least one
    /// skin.
    /// </summary>
    private static Figure[] Cast => [.. CastCatalog.Skins.Values.Select(skins => skins[0])];

    private static RigidModel OnShow(Figure figure) => MenuModels.Of(figure).Build();

    private static RigidModel Running(Figure figure) => Playing(figure, RunningClips.Run, 0.25f);

    /// <summary>
    /// The same pose as Running, blacked out, so that only the outline tells the figures apart.
    /// </summary>
    private static RigidModel Silhouette(Figure figure)
    {
        var model = Running(figure);
        model.Tint = Color.Black;
        return model;
    }

    private static void AllGestures(Studio studio)
    {
        // Gesture i is shown by character i without wrapping round, so there must be at least as
        // many characters as gestures, or the index runs out of range.
        var models = Gestures.All.Select((_, i) => OnShow(Cast[i])).ToArray();
        Sheet(
            studio,
            [
                .. Gestures.All.Zip(
                    models,
                    (gesture, model) =>
                        new SceneObject("Gesture", model, Caption(Localizer.Translate(gesture.TitleTerm)))
                ),
                .. Gestures.All.Select(gesture => Picture(gesture.Thumbnail + GestureData.BORDER_SUFIX, size: 2.4f)),
            ]
        );
        // The models are already spawned and have run Sheet's frames. Each now gets its gesture's
        // clip in place of the named one, and speed 0 holds it at the key moment.
        foreach (var (gesture, model) in Gestures.All.Zip(models))
        {
            var animator = model.Require<Animator>();
            animator.ReplaceClip(CharacterModelExtraController.GESTURE_ANIMATION_NAME, gesture.Clip);
            animator.Speed = 0;
            animator.Play("GestureLoop", gesture.KeyMoment);
        }
        studio.Seconds(0.3f);
    }

    private static void Results(Studio studio)
    {
        Action<CharacterModelExtraController>[] acts =
        [
            model => model.SetResultsAnimation(ResultsAnimType.VICTORY, 1),
            model => model.SetResultsAnimation(ResultsAnimType.SUBVICTORY, 2),
            model => model.SetResultsAnimation(ResultsAnimType.DEFEAT, 4),
            model => model.SetConnectionState(connected: false, instantIdle: false),
        ];
        var models = Cast.Select(OnShow).ToArray();
        Sheet(studio, models);
        // The four acts take turns: characters 0 to 3 show victory, subvictory, defeat and a lost
        // connection, and character 4 starts again with victory.
        foreach (var (i, model) in models.Index())
            acts[i % acts.Length](model.Require<CharacterModelExtraController>());
        // This wait decides which moment of the acts is pictured.
        studio.Seconds(0.55f);
    }

    /// <summary>
    /// The sprite is wrapped in a node of its own because Sheet positions the outer node; the lift
    /// of 1.2 on the inner one survives that.
    /// </summary>
    private static SceneObject Picture(string name, float size = 3) =>
        new(name, new SpriteRenderer(Sprites.Get(name)) { Size = new(size) }.At(0, 1.2f));

    /// <summary>
    /// Progress is a fraction of the clip, and speed 0 keeps the figure there while the studio runs
    /// its frames. The cast-run sheet asks for 0, 0.125 and so on up to 0.875.
    /// </summary>
    private static RigidModel Playing(
        Figure figure,
        AnimationClip clip,
        float progress,
        FigureDetail detail = FigureDetail.Race
    )
    {
        var rig = new FigureRig(figure, detail);
        rig.Model.With(new Animator(AnimatorGraph.Playing(clip)) { Speed = 0 }).Play(clip.Name, progress);
        return rig
            .Model.Also(new CharacterFace { faces = rig.Faces })
            .Also(new TurnToAudience { body = rig.Root.Transform, neck = rig.Neck.Transform })
            .Turned(y: 90);
    }

    private static void Clips(Studio studio, Type holder)
    {
        // Reflection collects the clips, so a new one appears by itself. Every public static
        // property of the holder must be an AnimationClip, or the cast throws. Characters take
        // turns when there are more clips than characters.
        var clips = holder
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(clip => (AnimationClip)clip.GetValue(null)!);
        Sheet(
            studio,
            clips.Select(
                (clip, i) => new SceneObject(clip.Name, Playing(Cast[i % Cast.Length], clip, 0.3f), Caption(clip.Name))
            )
        );
    }

    private static void Pictures(Studio studio, CharacterIdentity character)
    {
        var skins = Enumerable
            .Range(0, CastCatalog.Skins[character].Length)
            .Select(skin => CastCatalog.NamesOf(character, skin));
        // Each skin gives three pictures, and the character's stickers follow: with two skins, the
        // stickers start at the seventh cell.
        var names = skins
            .SelectMany(skin => new[] { skin.fullPortraitName, skin.miniatureName, skin.racemarkerName })
            .Concat(EmoteStickers.CodesOf(character, 0));
        Sheet(studio, names.Select(name => Picture(name)));
    }

    /// <summary>
    /// Sits just below the subject's origin and one unit towards the camera, which Sheet puts at z
    /// -20, so that the model does not cover it.
    /// </summary>
    private static WorldText Caption(string text) =>
        new WorldText
        {
            Text = text,
            FontSize = 0.25f,
            Tint = Paints.Ink,
        }.At(0, -0.25f, -1);

    /// <summary>
    /// Needs at least one subject, since the number of columns is a divisor below.
    /// </summary>
    private static void Sheet(Studio studio, IEnumerable<ISceneNode> subjects)
    {
        const float CELL = 3.1f;
        var cells = subjects.ToArray();
        // Chooses a grid about as wide as the display: 8 cells at 16:9 give the root of 12.8,
        // about 3.6, so 4 columns and 2 rows. The cap stops a lone cell from getting 2 columns.
        var columns = Math.Min(cells.Length, Scalar.CeilToInt(MathF.Sqrt(cells.Length * Display.Aspect * 0.9f)));
        var rows = Scalar.CeilToInt((float)cells.Length / columns);
        // Cells fill from the top left, and the grid is centred on x: 4 columns stand at -4.65,
        // -1.55, 1.55 and 4.65. The whole-number division i / columns gives the row. The shift of
        // 1.15 down makes up for subjects that rise above their origin.
        foreach (var (i, cell) in cells.Index())
            studio.Spawn(
                cell.At((i % columns - (columns - 1) / 2f) * CELL, ((rows - 1) / 2f - i / columns) * CELL - 1.15f)
            );
        // Takes whichever needs more room, the rows or the columns: 4 columns and 2 rows at 16:9
        // compare 2.2 with 2.25, so the width decides and the height is about 7.
        var height = CELL * MathF.Max(rows + 0.2f, columns / Display.Aspect);
        studio.Spawn(new Camera { IsOrthographic = true, OrthographicSize = height / 2 }.At(0, 0, -20));
        studio.Frames(12);
    }
}
