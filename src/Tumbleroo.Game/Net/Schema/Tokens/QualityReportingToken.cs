/*
 * Adds four quality levels as integers to a connect request. The subclasses write their own fields
 * first and call the base method last, in Read as in Write, so these values close the packet's
 * token.
 */
namespace Tumbleroo.Networking.Schema;

/// <summary>A connect request, which ends with the quality levels of the player's device, for the match report.</summary>
public abstract class QualityReportingToken : IToken
{
    public QualityLevel graphicsAutoQualityLevel;
    public QualityLevel graphicsQualityLevel;
    public QualityLevel effectsAutoQualityLevel;
    public QualityLevel effectsQualityLevel;

    public virtual void Write(Packet packet)
    {
        // No bit count is given, so Read must leave it out as well.
        packet.WriteInt((int)graphicsAutoQualityLevel);
        packet.WriteInt((int)graphicsQualityLevel);
        packet.WriteInt((int)effectsAutoQualityLevel);
        packet.WriteInt((int)effectsQualityLevel);
    }

    public virtual void Read(Packet packet)
    {
        graphicsAutoQualityLevel = (QualityLevel)packet.ReadInt();
        graphicsQualityLevel = (QualityLevel)packet.ReadInt();
        effectsAutoQualityLevel = (QualityLevel)packet.ReadInt();
        effectsQualityLevel = (QualityLevel)packet.ReadInt();
    }
}
