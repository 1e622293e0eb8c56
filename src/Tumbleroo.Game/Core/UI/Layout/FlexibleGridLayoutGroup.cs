namespace Tumbleroo.Core;

/// <summary>A self-scaling grid whose last line, when it is not full, is aligned by itself: centred, say.</summary>
public sealed class FlexibleGridLayoutGroup : AutoScalingGridLayoutGroup
{
    protected override bool AlignsLastLine => true;
}
