using System.Globalization;

namespace Tumbleroo.UI.MainMenu.Shop;

public partial class ShopProduct
{
    protected ShopProductData Shown => Data ?? throw new InvalidOperationException("The tile has no product yet");

    /// <summary>
    /// Shows the product. A tile that is not yet live gets its texts, badges and price now, and the rest when it first
    /// wakes. A step that fails ends the set-up there, so the caller can log it and keep the tile as far as it got.
    /// </summary>
    public void Setup(ShopProductData productData)
    {
        Data = productData;
        // Named by its product, so that a tile can be told from the others in the shop's tree.
        SceneObject.Name = productData.id;
        if (productData.id == AD_DAILY_CHEST_ID)
            MainMenuController.Instance?.StartDailyChestTimerCoroutine(productData);
        SetupTitle();
        SetupRarity();
        SetupSticker();
        SetupNewTag();
        SetupLabel();
        if (IsLive)
        {
            SetupLayout();
            SetupBackground();
            SetupIllustration();
            SetupTimeRemaining();
            SetupNotEnoughLevelLayer();
            if (productData.entity.type == RewardTypes.PowerPoints)
                SetupProgressBar();
            CheckAvailabilityState();
            if (productData.entity.type == RewardTypes.Lootbox)
                infoButton.SceneObject.Active = true;
        }
        SetupPrice();
        SetupBuyProductButtons();
    }

    /// <summary>
    /// Takes the state that the back end now reports. A product that is on sale again loses its overlay and is set up
    /// anew, so its buttons work and its countdown runs.
    /// </summary>
    public void UpdateState(ShopProductData newData)
    {
        Data = newData;
        if (newData.state == ShopProductData.States.Available)
        {
            HideUnavailableLayer();
            StopCountdowns();
            try
            {
                Setup(newData);
            }
            catch (Exception exception)
            {
                // Kept as far as it got, as when its first set-up fails, so that the rest of the update goes on.
                Log.Warning($"The tile of {newData.uniqueId} could not be set up whole: {exception.Message}");
            }
            return;
        }
        CheckAvailabilityState();
    }

    /// <summary>Called by the container that has just taken the tile into one of its slots.</summary>
    public void SetContainer(ShopSectionProductContainer container)
    {
        Container = container;
        AdjustTitlesAreaSize();
        SceneObject.Transform.AsRect().RebuildLayout();
        FixIllustrationTransformIfNeeded();
    }

    public void CheckAvailabilityState()
    {
        if (Shown.state != ShopProductData.States.Available)
            SetupUnavailableLayer(false);
    }

    public void PlayClickSound() => SoundBank.Play(buttonClickSound);

    protected override void OnCreate()
    {
        justWoken = true;
        if (Data is not { } product)
            return;
        SetupBackground();
        SetupIllustration();
        SetupTimeRemaining();
        SetupLayout();
        SetupNotEnoughLevelLayer();
        if (product.entity.type == RewardTypes.PowerPoints)
            SetupProgressBar();
        if (product.entity.type == RewardTypes.Lootbox)
            infoButton.SceneObject.Active = true;
        if (product.state != ShopProductData.States.Available)
            SetupUnavailableLayer(false);
        AdjustTitlesAreaSize();
        buyProductButton.Clicked += PlayClickSound;
        buyProductButtonFull.Clicked += PlayClickSound;
    }

    protected override void OnEnable()
    {
        if (ClientManager.Instance is { } client)
            client.OnCharacterPowerPointsUpdated += UpdateProgressBar;
        // Waking has just started every countdown; a later enabling starts again whatever the disabling stopped.
        if (justWoken || Data is not { } product)
        {
            justWoken = false;
            return;
        }
        if (product.state == ShopProductData.States.Cooldown)
            StartCooldownCountdown(product);
        else
            SetupTimeRemaining();
    }

    protected override void OnDisable()
    {
        if (ClientManager.Instance is { } client)
            client.OnCharacterPowerPointsUpdated -= UpdateProgressBar;
        StopAllRoutines();
    }

    protected override void OnDestroy()
    {
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        buyProductButton.RemoveAllListeners();
        buyProductButtonFull.RemoveAllListeners();
    }

    private bool justWoken;

    private void UpdateProgressBar(CharacterIdentity identity, int oldAmount, int newAmount)
    {
        if (Data?.entity.type == RewardTypes.PowerPoints)
            SetupProgressBar();
    }

    private void SetupRarity()
    {
        if (Shown.rarity is { } rarity)
            rarityTagDisplay.Setup(rarity.GetRarity());
    }

    private void SetupSticker()
    {
        sticker.SceneObject.Active = false;
        if (!Shown.sticker.displayed)
            return;
        sticker.SceneObject.Active = true;
        sticker.Setup(Shown.sticker);
    }

    private void SetupLabel()
    {
        labelObject.SceneObject.Active = false;
        var text = Shown.GetLabelString();
        if (text.Length == 0)
            return;
        labelObject.SceneObject.Active = true;
        labelText.Text = text.ToUpper(CultureInfo.CurrentCulture);
    }

    private void SetupNewTag()
    {
        tagNewObject.SceneObject.Active = Shown.tag is not null;
        if (Shown.tag is not { } tag)
            return;
        if (tag.topGradientColor is { } top)
        {
            tagBackgroundShine.Color = top;
            tagBackgroundBase.Color = tag.bottomGradientColor ?? top;
        }
        else
            tagBackgroundBase.Color = tag.backgroundColor;
        tagNewText.Text = tag.text.text.ToUpper(CultureInfo.CurrentCulture);
        tagNewText.Color = tag.text.color;
        tagNewObject.RebuildLayout();
    }

    private void SetupNotEnoughLevelLayer()
    {
        notEnoughLevelArea.SceneObject.Active = false;
        if (ClientManager.PlayerLevelManager.PlayerLevel >= Shown.minLevelRequirement)
            return;
        notEnoughLevelArea.SceneObject.Active = true;
        notEnoughLevelTextParams.Parameters.Set("Level", Shown.minLevelRequirement);
    }

    private void SetupProgressBar()
    {
        Shown.GetCharacterPowerPointValues(out var character, out _);
        powerPointsProgressBar.SetProgress(character, showUpgradeText: false);
    }
}
