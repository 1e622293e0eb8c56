using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// What the deck, emote and gesture modules share: a heading with its counter, the inventory panel that opens beside
/// the module over the figure, and the explanation of how a locked item is won.
/// </summary>
internal static class ModulePanels
{
    public const float PANEL_WIDTH = 1080;
    private const string PANEL = "InventoryBack";

    /// <summary>The inventory panel's title and counter.</summary>
    public const string HEADING = "Heading";
    private const string OPENING = "Opening";
    private const string CLOSING = "Closing";
    private const string SHOWN = "Shown";

    /// <summary>A title over the module's content, with a counter at its right.</summary>
    public static StackLayout Heading(string term, Label counter, float width)
    {
        var title = Labels.Heading(term, 44).Justified(Align.Left);
        title.ShrinksToFit = true;
        return Row(12, title.Sized(width - 200, 56), Spacer(), Badges.Count(counter, Tone.Violet)).Wide(width).Tall(64);
    }

    /// <summary>
    /// A sheet that stands at the module's left over the rest of the screen. It is hidden until it opens; its closing
    /// animation hides it again. The animator goes on the module's root.
    /// </summary>
    public static Inventory Panel(
        string titleTerm,
        Label counter,
        float height,
        params ReadOnlySpan<ISceneNode> content
    )
    {
        var close = Buttons.Close(84).Floating().Pinned(Align.TopRight, -14, -14);
        var body = Column(18, [Heading(titleTerm, counter, PANEL_WIDTH - 120).Named(HEADING), .. content])
            .Aligned(Align.Top)
            .Padded(new Insets(40, 30, 40, 30))
            .Stretched();
        var sheet = Box(PANEL, body, close)
            .On(Panels.Paper(36))
            .Sized(PANEL_WIDTH, height)
            .Pivoted(Align.Right)
            .Pinned(Align.Left, -70, 0)
            .Inactive();
        return new Inventory(sheet, close, UIGroup.Of(sheet));
    }

    /// <summary>The rest state is named as the module looks it up when it is left.</summary>
    public static Animator Animate(ISceneNode root, Inventory inventory)
    {
        var (sheet, group) = (inventory.Sheet, inventory.Group);
        var graph = new AnimatorGraph();
        var open = graph.Bool(BruzzerSetupInventoryModule.OPEN_PARAMETER);
        void Look(float shown)
        {
            group.Alpha = shown;
            sheet.SceneObject.Transform.LocalScale = new Vector3(0.92f + 0.08f * shown);
        }
        var rest = graph.Base.Add(
            BruzzerSetupInventoryModule.CLOSE_POINT_STATE,
            new AnimationClip("Shut", 0.1f).Drives((_, _) => Look(0))
        );
        var opening = graph.Base.Add(
            OPENING,
            new AnimationClip(OPENING, 0.22f).Drives((_, t) => Look(Eases.OutCubic(t)))
        );
        var shown = graph.Base.Add(SHOWN, new AnimationClip(SHOWN, 0.1f, loops: true).Drives((_, _) => Look(1)));
        var closing = graph.Base.Add(
            CLOSING,
            new AnimationClip(CLOSING, 0.16f)
                .Drives((_, t) => Look(1 - t))
                .Calls(1, _ => sheet.SceneObject.Active = false)
        );
        rest.To(opening, open).Blending(0);
        opening.To(closing, !open).Blending(0);
        opening.To(shown).After(1).Blending(0);
        shown.To(closing, !open).Blending(0);
        closing.To(opening, open).Blending(0);
        closing.To(rest).After(1).Blending(0);
        return root.With(new Animator(graph) { InRealTime = true });
    }

    /// <summary>A card that swells and sinks, but keeps its colours: an equipped item cannot be tapped again, and must still look its best.</summary>
    public static Button Tappable(ISceneNode look) => Buttons.Bare(look, greyWhenDisabled: false);

    /// <summary>A line that says where a locked item is won, with the button that goes there.</summary>
    public static Locked LockedExplanation()
    {
        Button Way(string term, string icon, Tone tone, string name) =>
            Buttons.Of(tone, term, icon, Buttons.SMALL_HEIGHT).Named(name).Inactive();

        var roadmap = Way("ui/mm/setup/unlock_roadmap", Icons.STAR, Tone.Secondary, "UnlockInRoadmap");
        var pass = Way("ui/mm/setup/unlock_pass", Icons.TROPHY, Tone.Primary, "UnlockInBattlePass");
        var boxes = Way("ui/mm/setup/unlock_boxes", Icons.GIFT, Tone.Violet, "UnlockInLootbox");
        var hint = Labels.Body("ui/mm/setup/locked_hint", 30).Justified(Align.Left);
        var root = Row(20, Icons.Of(Icons.LOCK, 60), hint.Wide(420), Spacer(), roadmap, pass, boxes)
            .Padded((24, 10))
            .On(Panels.Inset(24))
            .Named("LockedUI")
            .Tall(110)
            .Inactive();
        return new Locked(root, roadmap, pass, boxes);
    }

    public sealed record Inventory(UIRect Sheet, Button Close, UIGroup Group);

    public sealed record Locked(StackLayout Root, Button Roadmap, Button Pass, Button Boxes);
}
