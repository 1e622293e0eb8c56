/*
 * Ties the figures of the cast to the names that their assets go by. Skins is the one source:
 * Local walks it to list the names, and Register walks it to store models and sprites under them.
 * Both hand NamesOf a character and a skin's position, so the listed and the registered names stay
 * in step. A character added to Skins is therefore picked up by both.
 */
namespace Tumbleroo.Content.Cast;

/// <summary>Who is in the cast, and the models and pictures that each of their skins is known by.</summary>
public static class CastCatalog
{
    /// <summary>
    /// Insertion order is kept, so Local and Register go through the cast in the order written
    /// here.
    /// </summary>
    public static OrderedDictionary<CharacterIdentity, Figure[]> Skins { get; } =
        new()
        {
            [CharacterIdentity.ALEX] = Alex.Skins,
            [CharacterIdentity.BETTY] = Betty.Skins,
            [CharacterIdentity.KONG] = Kong.Skins,
            [CharacterIdentity.BOB] = Bob.Skins,
            [CharacterIdentity.ARTHUR] = Arthur.Skins,
            [CharacterIdentity.JUNIOR] = Junior.Skins,
            [CharacterIdentity.GIGABOT] = Gigabot.Skins,
            [CharacterIdentity.CHLOE] = Chloe.Skins,
            [CharacterIdentity.DIREDO] = Diredo.Skins,
            [CharacterIdentity.ANDROID] = Android.Skins,
            [CharacterIdentity.LEELOO] = Leeloo.Skins,
            [CharacterIdentity.TYR] = Tyr.Skins,
            [CharacterIdentity.FRANKLYN] = Franklyn.Skins,
            [CharacterIdentity.JIN] = Jin.Skins,
            [CharacterIdentity.ZAKARI] = Zakari.Skins,
            [CharacterIdentity.DEVILGIRL] = Devilgirl.Skins,
        };

    public static CharacterLocalCatalog Local()
    {
        var catalog = new CharacterLocalCatalog();
        foreach (var (character, skins) in Skins)
        {
            catalog.characterLocalCatalog[character] = new CharacterLocalInfo
            {
                skins = [.. skins.Select((_, skin) => NamesOf(character, skin))],
                characterSize = 1,
            };
        }
        return catalog;
    }

    public static CharacterSkin NamesOf(CharacterIdentity character, int skin)
    {
        // The enum's number and the skin's zero-based position form the prefix: value 3 with its
        // second skin gives 3_1_Model. Renumbering the enum or reordering a character's skins
        // therefore renames their assets.
        var prefix = $"{(int)character}_{skin}";
        return new CharacterSkin
        {
            modelName = $"{prefix}_Model",
            menuModelName = $"{prefix}_MenuModel",
            miniatureName = $"{prefix}_Avatar",
            racemarkerName = $"{prefix}_Marker",
            fullPortraitName = $"{prefix}_Portrait",
        };
    }

    public static void Register()
    {
        AssetLibrary.Add(MenuModels.STRANGER, MenuModels.Stranger);
        Gestures.RegisterThumbnails();
        foreach (var (character, skins) in Skins)
        {
            foreach (var (skin, figure) in skins.Index())
            {
                Register(figure, NamesOf(character, skin));
                EmoteStickers.Register(character, skin, figure);
            }
        }
    }

    private static void Register(Figure figure, CharacterSkin names)
    {
        // The catalog's modelName is just a stem for race models, which are stored with _L1 or _L2
        // added. The two differ only in the detail given to the rig.
        AssetLibrary.Add($"{names.modelName}_L1", RaceModel(figure, FigureDetail.Race));
        AssetLibrary.Add($"{names.modelName}_L2", RaceModel(figure, FigureDetail.Low));
        AssetLibrary.Add(names.menuModelName, MenuModels.Of(figure));
        Sprites.Add(Portraits.Full(names.fullPortraitName, figure));
        Sprites.Add(Portraits.Avatar(names.miniatureName, figure));
        Sprites.Add(Portraits.Marker(names.racemarkerName, figure));
    }

    /// <summary>
    /// The build sits in a lambda, so a run of it makes a fresh rig, animator and components, while
    /// the figure is shared between runs.
    /// </summary>
    private static Template<RigidModel> RaceModel(Figure figure, FigureDetail detail) =>
        new(() =>
        {
            var rig = new FigureRig(figure, detail);
            // The animator joins the model first because the controller below needs this same
            // instance.
            var animator = rig.Model.With(new Animator(RacerGraph.Graph) { PosesOnlyWhenDrawn = true });
            // The face and the turn to the audience take Enabled from Display.IsDrawing at the
            // moment of building, so a model built while nothing is drawn starts with both off.
            // The outline uses a copy of Outline.Ink, which leaves the shared one at its own
            // width.
            return rig
                .Model.Also(new CharacterAnimatorController { animator = animator })
                .Also(
                    new CharacterModelOutlineConfigurator
                    {
                        outlineMaterialToAssign = Outline.Ink with { Width = 0.05f },
                    }
                )
                .Also(new CharacterFace { faces = rig.Faces, Enabled = Display.IsDrawing })
                .Also(
                    new TurnToAudience
                    {
                        body = rig.Root.Transform,
                        neck = rig.Neck.Transform,
                        Enabled = Display.IsDrawing,
                    }
                );
        });
}
