namespace Tumbleroo.Engine.Audio;

/// <summary>Groups of sounds, and the named parameters through which the game sets their volumes and effects.</summary>
public sealed class AudioMixer
{
    public const float SILENT_DECIBELS = -80;

    private readonly Dictionary<string, MixerParameter> parameters = [];

    /// <param name="volumeParameter">In decibels, from <see cref="SILENT_DECIBELS"/> to 0.</param>
    /// <param name="flanger">Gives the group a flanger with these two parameters, each from 0 to 1.</param>
    public AudioGroup AddGroup(string volumeParameter, (string Dry, string Wet)? flanger = null) =>
        new(Expose(volumeParameter, 0), flanger is var (dry, wet) ? new Flanger(Expose(dry, 1), Expose(wet, 0)) : null);

    public void SetFloat(string name, float value) => Find(name)?.Value = value;

    public float GetFloat(string name) => Find(name)?.Value ?? 0;

    public void RestoreDefaults()
    {
        foreach (var parameter in parameters.Values)
            parameter.Value = parameter.Default;
    }

    private MixerParameter Expose(string name, float value) => parameters[name] = new MixerParameter(value);

    private MixerParameter? Find(string name)
    {
        if (!parameters.TryGetValue(name, out var parameter))
            Log.Missing("mixer parameter", name);
        return parameter;
    }
}
