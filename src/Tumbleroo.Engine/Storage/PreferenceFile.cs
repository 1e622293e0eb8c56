using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tumbleroo.Engine.Storage;

/// <summary>The preferences on disk. A file that cannot be understood is kept, and a disk that fails stops nothing.</summary>
internal sealed class PreferenceFile(string path)
{
    private Task writing = Task.CompletedTask;
    private bool mayWrite = true;

    public bool IsWriting => !writing.IsCompleted;

    public JObject Read()
    {
        try
        {
            return File.Exists(path) ? ParseOrSetAside(File.ReadAllText(path)) : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The file may be sound, so it must not be replaced by the little that this run knows.
            mayWrite = false;
            Log.Error($"The preferences cannot be read, so changes will not be saved: {exception.Message}");
            return [];
        }
    }

    /// <summary>Writes on another thread, after the writes begun earlier: waiting for the disk would cost a frame.</summary>
    public void BeginWrite(JObject values)
    {
        if (!mayWrite)
            return;
        var text = values.ToString();
        writing = writing.ContinueWith(_ => Write(text), TaskScheduler.Default);
    }

    public void FinishWriting() => writing.Wait();

    private JObject ParseOrSetAside(string text)
    {
        try
        {
            return Json.ParseObject(text);
        }
        catch (JsonException)
        {
            var aside = Enumerable
                .Range(1, int.MaxValue)
                .Select(n => $"{path}.damaged-{n}")
                .First(p => !Path.Exists(p));
            File.Move(path, aside);
            Log.Warning($"The preferences were damaged and have been set aside as {aside}");
            return [];
        }
    }

    private void Write(string text)
    {
        try
        {
            AtomicFile.Write(path, text);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }
}
