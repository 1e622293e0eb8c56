/*
 * Copies the given colours into a dictionary keyed by set.
 */
namespace Tumbleroo.Core;

public sealed class ButtonColorSetCollection(IDictionary<ButtonColorSet, ButtonColorSetData> colors)
    : Dictionary<ButtonColorSet, ButtonColorSetData>(colors);
