using System.Globalization;

namespace Tumbleroo.UI.MainMenu.Shop;

/// <summary>The bookmark of a group of sections, which scrolls the shop to the group's first section.</summary>
public sealed class ShopSectionBookmark : Component
{
    public required Label nameText;
    public required Button button;

    /// <summary>What shows that this is the bookmark in view, in place of the greyed look of a dead button.</summary>
    public ISceneNode? selectedMark;

    public string SectionCategoryCode { get; private set; } = "";

    /// <summary>The lit bookmark cannot be pressed again.</summary>
    public bool Selected
    {
        get => !button.Interactable;
        set
        {
            button.Interactable = !value;
            if (selectedMark is not null)
                selectedMark.SceneObject.Active = value;
        }
    }

    /// <remarks>A new bookmark is not lit; this is done here, as a bookmark built under the hidden shop wakes later.</remarks>
    public void Setup(string sectionCategory_code, string sectionCategory_name, Action buttonCallback)
    {
        Selected = false;
        nameText.Text = sectionCategory_name.ToUpper(CultureInfo.CurrentCulture);
        button.Clicked += buttonCallback;
        SectionCategoryCode = sectionCategory_code;
        SceneObject.Name = $"Bookmark{sectionCategory_code}";
    }

    protected override void OnDestroy() => button.RemoveAllListeners();
}
