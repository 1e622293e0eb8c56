using System.Text;

namespace Tumbleroo.Testing;

/// <summary>What the running scenes show, as a test or a journey asks about it.</summary>
public static class UIQueries
{
    /// <summary>The active objects of that name, under ancestors named as in the path if it is one.</summary>
    public static IEnumerable<SceneObject> Find(string path)
    {
        var names = path.Split('/');
        return SceneLoader
            .ActiveObjects()
            .Where(node => (node.Name == path || Matches(node, names)) && !IsWaiting(node));
    }

    /// <summary>Active, and in no view or popup that is still coming or going.</summary>
    public static bool IsSettled(SceneObject node) =>
        node.IsActiveInScene
        && Ancestry(node).All(above => above.Get<Panel>() is null or { State: PanelState.Visible });

    public static IEnumerable<string> VisibleTexts() =>
        SceneLoader.FindAll<Label>().Where(IsVisible).Select(label => label.VisibleText).Where(text => text.Length > 0);

    /// <summary>The visible labels on or under the objects of that name.</summary>
    public static IEnumerable<Label> VisibleLabelsIn(string path) =>
        Find(path)
            .SelectMany(node => node.SelfAndDescendants())
            .Select(node => node.Get<Label>())
            .OfType<Label>()
            .Where(IsVisible)
            .Distinct();

    /// <summary>The active interface objects, one a line, with their controls, texts and places in pixels.</summary>
    public static string Tree()
    {
        UILayout.RebuildAll();
        var tree = new StringBuilder();
        foreach (var canvas in SceneLoader.FindAll<Canvas>().OrderBy(canvas => canvas.SortingOrder))
            Describe(canvas.SceneObject, 0, tree);
        return tree.ToString();
    }

    private static bool IsWaiting(SceneObject node) => node.GetInParents<Panel>() is { State: PanelState.Hidden };

    private static bool IsVisible(Label label)
    {
        UILayout.RebuildAll();
        var shown = label.UIRect.WorldRect.Intersect(new Rect(Vector2.Zero, Display.Size));
        foreach (var node in Ancestry(label.SceneObject).TakeWhile(node => node.Get<UILayer>() is not { IsLive: true }))
            shown = node.Get<Mask>() is { IsLive: true } ? shown.Intersect(node.AsRect().WorldRect) : shown;
        return label is { IsLive: true, Alpha: > 0 }
            && !shown.IsEmpty
            && Ancestry(label.SceneObject).All(node => node.Get<UIGroup>() is not { IsLive: true, Alpha: 0 });
    }

    private static IEnumerable<SceneObject> Ancestry(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
            yield return node;
    }

    private static bool Matches(SceneObject node, string[] names)
    {
        if (node.Name != names[^1])
            return false;
        var left = names.Length - 1;
        foreach (var above in Ancestry(node.Parent))
            left -= left > 0 && above.Name == names[left - 1] ? 1 : 0;
        return left == 0;
    }

    private static void Describe(SceneObject node, int depth, StringBuilder tree)
    {
        tree.Append(' ', 2 * depth).Append(node.Name);
        if (node.Get<Control>() is { } control)
            tree.Append($" [{control.GetType().Name}{(control.IsUsable ? "" : ", disabled")}]");
        if (node.Get<Label>() is { } label)
            tree.Append($" \"{label.VisibleText.ReplaceLineEndings(" ")}\"");
        if (node.Transform is UIRect { WorldRect: var rect })
            tree.Append($" {rect.Width:0}x{rect.Height:0} at {rect.X:0},{rect.Y:0}");
        tree.AppendLine();

        foreach (var child in node.Children.Where(child => child.Active))
            Describe(child, depth + 1, tree);
    }
}
