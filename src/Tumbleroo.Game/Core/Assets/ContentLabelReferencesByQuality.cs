namespace Tumbleroo.Core;

/// <summary>The label under which one set of content is found at each graphics level.</summary>
public sealed record ContentLabelReferencesByQuality(string high, string medium, string low)
{
    /// <summary>For content that is the same at every level.</summary>
    public ContentLabelReferencesByQuality(string label)
        : this(label, label, label) { }

    public string LabelString => GetLabelForQualityLevel(GameQualityManager.CurrentGraphics);

    public string GetLabelForQualityLevel(QualityLevel level) =>
        level switch
        {
            QualityLevel.HIGH or QualityLevel.VERY_HIGH => high,
            QualityLevel.MEDIUM => medium,
            QualityLevel.LOW => low,
            _ => "",
        };
}
