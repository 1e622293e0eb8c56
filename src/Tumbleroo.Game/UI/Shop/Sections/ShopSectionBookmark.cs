using System.Globalization;

namespace Tumbleroo.UI.MainMenu.Shop;

/// <summary>The bookmark of a group of sections, which scrolls the shop to the group's first section.</summary>
public sealed class ShopSectionBookmark : Component
{
    public required Label nameText;
    public required Button button;

    public string SectionCategoryCode { get; private set; } = "";

    /// <summary>The lit bookmark cannot be pressed again.</summary>
    public bool Selected
    {
        get => !button.Interactable;
        set => button.Interactable = !value;
    }

    public void Setup(string sectionCategory_code, string sectionCategory_name, Action buttonCallback)
    {
        nameText.Text = sectionCategory_name.ToUpper(CultureInfo.CurrentCulture);
        button.Clicked += buttonCallback;
        SectionCategoryCode = sectionCategory_code;
    }

    protected override void OnCreate() => button.Interactable = true;

    protected override void OnDestroy() => button.RemoveAllListeners();
}
