/*
 * Maps gesture ids to their animation clips and keeps them in a definite order.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class GestureCatalog
{
    /// <summary>By gesture id.</summary>
    public OrderedDictionary<int, AnimationClip> catalog = [];
}
