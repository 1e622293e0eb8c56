using System.Text;

namespace Tumbleroo.Gameplay.Characters;

/// <summary>What each character looks like.</summary>
public sealed class CharacterLocalCatalog
{
    public OrderedDictionary<CharacterIdentity, CharacterLocalInfo> characterLocalCatalog = [];

    /// <summary>A developer's tool: saves a blank list of every character's skins, to be filled in by hand.</summary>
    public void CreateCharacterList()
    {
        var text = new StringBuilder();
        foreach (var (identity, info) in characterLocalCatalog)
        {
            text.Append('*', 24).Append($"\n{identity}\n");
            for (var skin = 0; skin < info.skins.Count; skin++)
                text.Append($"- {skin}: \n");
        }

        Log.Info(text.ToString());
        App.Shell.ShowSaveFileDialog(
            "Save Skin List",
            "SkinList",
            new FileFilter("Text", "txt"),
            path =>
            {
                if (path is not null)
                    System.IO.File.WriteAllText(path, text.ToString());
            },
            () => Log.Warning("No file dialog to save the skin list with; it is in the log above")
        );
    }
}
