namespace Tumbleroo.Engine.UI;

public partial class Label
{
    private static readonly HashSet<Label> live = [];

    private string? term;
    private TextParameters? parameters;

    static Label() => Localizer.Changed += LocalizeAll;

    /// <summary>The label shows this term's text and follows the language. Null or empty clears it.</summary>
    public string? Term
    {
        get => term;
        set
        {
            term = value ?? "";
            Localize();
        }
    }

    /// <summary>The values of the term's named parameters. The text follows as they are set.</summary>
    public TextParameters Parameters
    {
        get
        {
            if (parameters is null)
                (parameters = new TextParameters()).Changed += Localize;
            return parameters;
        }
    }

    protected override void OnEnable()
    {
        live.Add(this);
        SizeGroup?.Join(this);

        // The language or a global parameter may have changed while it was hidden.
        Localize();
    }

    protected override void OnDisable()
    {
        live.Remove(this);
        SizeGroup?.Leave(this);
    }

    private static void LocalizeAll()
    {
        foreach (var label in live)
            label.Localize();
    }

    private void Localize()
    {
        if (term is not null)
            NoteChange(block.SetText(Localizer.Format(term, parameters)));
    }
}
