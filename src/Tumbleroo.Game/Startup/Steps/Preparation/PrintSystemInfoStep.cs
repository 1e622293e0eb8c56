/*
 * Writes the quality settings and the device's hardware and system data to the log, so that a log
 * can be read with the machine it came from in mind. It reads the values once, waits for nothing
 * and finishes at once.
 */
namespace Tumbleroo.Startup;

public sealed class PrintSystemInfoStep : IntroLoadingScreenStep
{
    protected override void Execute()
    {
        // The quality manager must exist by now, as its settings open the report. The rule is a
        // line of 51 asterisks that frames the heading.
        var (quality, graphics, rule) = (GameQualityManager.Required, Device.Graphics, new string('*', 51));
        // Invariant formatting keeps numbers alike in logs from all countries: a fraction prints
        // as 1.5 and not as 1,5. The whole report is a single log entry, so other messages cannot
        // land between its lines. The interpolated blanks keep the spaces at line ends visible in
        // the source, where an editor might strip them.
        Log.Info(
            FormattableString.Invariant(
                $"""
                Auto Game Quality: {quality.AutoQuality}
                Graphics Quality set to: {quality.GraphicsQuality}
                Effects Quality set to: {quality.EffectsQuality}
                {rule}
                System Info:{' '}
                {rule}
                *** General:{' '}
                * Device name: {Device.Name}
                * Device model: {Device.Model}
                * Operating system: {Device.OperatingSystemDescription}
                * System memory size: {Device.MemoryMegabytes}
                * Screen: {Display.Width} x {Display.Height}, {Device.Dpi} dpi
                *** Graphics device:{' '}
                * Name: {graphics.Name}
                * Type: {graphics.Api}
                * Vendor: {graphics.Vendor}
                * Vendor id: {graphics.VendorId}
                * Version: {graphics.Version}
                *** Graphics technical scpecifications:{' '}
                * Graphics memory size: {graphics.MemoryMegabytes}
                * Multithreaded rendering: {graphics.IsMultiThreaded}
                * Shader level: {graphics.ShaderLevel}
                * Maximum texture size: {graphics.MaxTextureSize}
                * Instancing support: {graphics.SupportsInstancing}
                * Mip maximum level support: {graphics.SupportsMipMaxLevel}
                * Rendering threading mode: {graphics.ThreadingMode}
                * Texture copy support: {graphics.SupportsTextureCopy}
                *** Processor:{' '}
                * Count: {Device.ProcessorCount}
                * Frequency: {Device.ProcessorMegahertz}
                * Type: {Device.ProcessorType}
                """
            )
        );
        FinishStep(StepFinishedStatus.SYSTEM_INFO_PRINTED);
    }
}
