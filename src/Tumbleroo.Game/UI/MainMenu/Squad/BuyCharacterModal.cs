/*
 * Leads one dialog through three contents, of which each step hides the one before. The caller
 * sets the offer's text, shows the spinner once the purchase is confirmed, and then passes in the
 * result, in that order.
 */
namespace Tumbleroo.UI.MainMenu.Squad;

/// <summary>A purchase to confirm: the offer with its price, then a spinner, then the outcome.</summary>
public sealed class BuyCharacterModal : Component
{
    public const string NAME = "BuyCharacterModal";
    public const string PRICE_PARAMETER = "PRICE";

    public delegate void OnConfirmPurchaseDelegate();

    public required ISceneNode buyCharacterContent;
    public required ISceneNode loadingContent;
    public required ISceneNode characterPurchasedContent;
    public required Label purchaseText;
    public required Label resultText;

    /// <summary>Whoever shows the modal performs the purchase.</summary>
    public event OnConfirmPurchaseDelegate? OnConfirmPurchase;

    public void SetPurchaseText(string term, string price)
    {
        purchaseText.Term = term;
        purchaseText.Parameters.Set(PRICE_PARAMETER, price);
    }

    public void ShowLoadingCircle()
    {
        buyCharacterContent.SceneObject.Active = false;
        loadingContent.SceneObject.Active = true;
    }

    /// <summary>
    /// Hides the spinner but not the offer, which ShowLoadingCircle must have hidden already.
    /// </summary>
    public void SetPurchaseResult(string text)
    {
        resultText.Text = text;
        loadingContent.SceneObject.Active = false;
        characterPurchasedContent.SceneObject.Active = true;
    }

    /// <summary>
    /// Just tells the subscribers; the spinner waits for their call, and with no subscriber nothing
    /// happens.
    /// </summary>
    public void ConfirmPurchase() => OnConfirmPurchase?.Invoke();
}
