/*
 * Turns the submitted items into the final command lists, once everything has been submitted.
 * Solids are sorted by likeness to form the longest batches, and the batches are then put in order
 * of depth. Blended items keep their strict drawing order, so only those that already follow each
 * other can join. Both go through Append, which copies instances and vertices so that each batch's
 * data is contiguous.
 */
using System.Runtime.InteropServices;

namespace Tumbleroo.Engine.Graphics;

// Sorts what was submitted, and joins neighbours that one call can draw.
public sealed partial class DrawList
{
    private readonly List<MeshInstance> submittedInstances = [];
    private readonly List<MeshVertex> submittedVertices = [];
    private readonly List<SolidItem> solidItems = [];
    private readonly List<BlendedItem> blendedItems = [];
    private readonly List<(int Stage, float Depth, int Index)> solidOrder = [];

    /// <summary>A hidden fill must see the world's depth, and not yet that of its own model.</summary>
    private enum Stage
    {
        World,
        Fills,
        OverFills,
        Outlines,
    }

    private void BatchSolids()
    {
        solidOrder.Clear();
        solidItems.Sort();
        foreach (var item in solidItems)
        {
            // The command does not hold its stage, so Append could not tell a stage's end by
            // itself.
            var mayJoin = solidOrder is [.., var last] && last.Stage == (int)item.Stage;
            if (Append(solid, item.Command, mayJoin))
                solidOrder.Add(((int)item.Stage, item.Depth, solidOrder.Count));
        }
        // Moves the commands along with their keys. A batch counts as near as its first item, the
        // nearest: one at depths 3 and 9 goes before one at 5.
        CollectionsMarshal.AsSpan(solidOrder).Sort(CollectionsMarshal.AsSpan(solid));
    }

    private void BatchBlended()
    {
        blendedItems.Sort();
        foreach (var item in blendedItems)
            Append(blended, item.Command, mayJoin: true);
    }

    /// <summary>Copies the command's data into drawing order. True when it needed a call of its own.</summary>
    private bool Append(List<DrawCommand> commands, DrawCommand command, bool mayJoin)
    {
        var first = command.Kind == DrawKind.Quads ? quadVertices.Count / 4 : instances.Count;
        if (command.Kind == DrawKind.Quads)
            quadVertices.AddRange(
                CollectionsMarshal.AsSpan(submittedVertices).Slice(4 * command.First, 4 * command.Count)
            );
        else
            instances.Add(submittedInstances[command.First]);

        // Equal in all but range, so the new data directly follows the last batch's: First 5 and
        // Count 3 become First 5 and Count 4.
        if (mayJoin && commands is [.., var last] && last == command with { First = last.First, Count = last.Count })
        {
            commands[^1] = last with { Count = last.Count + command.Count };
            return false;
        }
        commands.Add(command with { First = first });
        return true;
    }

    private readonly record struct SolidItem(DrawCommand Command, Stage Stage, float Depth) : IComparable<SolidItem>
    {
        private (int, int, int, bool, float) Rank =>
            ((int)Stage, Command.Mesh!.Id, Command.Material.Id, Command.IsMirrored, Depth);

        public int CompareTo(SolidItem other) => Rank.CompareTo(other.Rank);
    }

    private readonly record struct BlendedItem(DrawCommand Command, int SortOrder, float Depth, int Index)
        : IComparable<BlendedItem>
    {
        /// <summary>
        /// The depths are swapped to put the farthest first; at equal depth the index keeps the
        /// order of submission.
        /// </summary>
        public int CompareTo(BlendedItem other) =>
            (SortOrder, other.Depth, Index).CompareTo((other.SortOrder, Depth, other.Index));
    }
}
