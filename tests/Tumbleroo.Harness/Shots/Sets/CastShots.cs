using System.Reflection;
using Tumbleroo.Content.Cast;
using Tumbleroo.Gameplay.Characters;

namespace Tumbleroo.Harness.Shots;

/// <summary>Contact sheets of the cast: who they are, their pictures, and every clip as the race camera sees it.</summary>
internal sealed class CastShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            new(
                "cast-line-up",
                studio => Sheet(studio, CastCatalog.Skins.Values.Select(skins => Standing(skins[0], 165)))
            ),
            new(
                "cast-skins",
                studio => Sheet(studio, AllSkins.Select(figure => Playing(figure, RunningClips.Run, 0.25f)))
            ),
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

    private static RigidModel Standing(Figure figure, float yaw) =>
        new FigureRig(figure, FigureDetail.CloseUp).Striking(new()).Turned(y: yaw);

    private static RigidModel Playing(Figure figure, AnimationClip clip, float progress)
    {
        var rig = new FigureRig(figure, FigureDetail.Race);
        rig.Model.With(new Animator(AnimatorGraph.Playing(clip)) { Speed = 0 }).Play(clip.Name, progress);
        return rig
            .Model.Also(new CharacterFace { faces = rig.Faces })
            .Also(new TurnToAudience { body = rig.Root.Transform, neck = rig.Neck.Transform })
            .Turned(y: 90);
    }

    private static void Clips(Studio studio, Type holder)
    {
        var clips = holder
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(clip => (AnimationClip)clip.GetValue(null)!);
        Sheet(
            studio,
            clips.Select(
                (clip, i) => new SceneObject(clip.Name, Playing(AllSkins[i % 3 * 3], clip, 0.3f), Caption(clip.Name))
            )
        );
    }

    private static void Pictures(Studio studio, CharacterIdentity character)
    {
        var skins = Enumerable
            .Range(0, CastCatalog.Skins[character].Length)
            .Select(skin => CastCatalog.NamesOf(character, skin));
        var names = skins
            .SelectMany(skin => new[] { skin.fullPortraitName, skin.miniatureName, skin.racemarkerName })
            .Concat(EmoteStickers.CodesOf(character, 0));
        Sheet(
            studio,
            names.Select(name => new SceneObject(
                name,
                new SpriteRenderer(Sprites.Get(name)) { Size = new(3) }.At(0, 1.2f)
            ))
        );
    }

    private static WorldText Caption(string text) =>
        new WorldText
        {
            Text = text,
            FontSize = 0.25f,
            Tint = Paints.Ink,
        }.At(0, -0.25f, -1);

    private static void Sheet(Studio studio, IEnumerable<ISceneNode> subjects)
    {
        const float CELL = 3.1f;
        var cells = subjects.ToArray();
        var columns = Math.Min(cells.Length, Scalar.CeilToInt(MathF.Sqrt(cells.Length * Display.Aspect * 0.9f)));
        var rows = Scalar.CeilToInt((float)cells.Length / columns);
        foreach (var (i, cell) in cells.Index())
            studio.Spawn(
                cell.At((i % columns - (columns - 1) / 2f) * CELL, ((rows - 1) / 2f - i / columns) * CELL - 1.15f)
            );
        var height = CELL * MathF.Max(rows + 0.2f, columns / Display.Aspect);
        studio.Spawn(new Camera { IsOrthographic = true, OrthographicSize = height / 2 }.At(0, 0, -20));
        studio.Frames(12);
    }
}
