/*
 * Takes the processor's type, core count and speed from Device on construction.
 */
namespace Tumbleroo.Core;

public sealed class CPUData
{
    public readonly string type = Device.ProcessorType;
    public readonly int cores = Device.ProcessorCount;
    public readonly string frequenzy = $"{Device.ProcessorMegahertz} Mhz";
}
