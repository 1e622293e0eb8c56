/*
 * Builds one tile of a loot box summary and lets it pop in after a delay. BuildElement is the
 * entry: it stores the reward, shrinks the tile to nothing, runs the method for the reward's kind
 * and schedules the pop. Those methods read the stored reward, so they rely on that order. They
 * only switch parts on and none off, so a tile built twice would keep the parts of its first
 * reward. Named pictures are requested on the tile's behalf and released when it is destroyed.
 */
using Currency = Tumbleroo.UI.MainMenu.Shop.ShopProductData.CurrencyTypes;

namespace Tumbleroo.UI.Rewards;

/// <summary>One reward in a box's summary. Every part starts hidden, and the reward's kind shows those it needs.</summary>
public sealed class MultipleRewardResumenElement : Widget
{
    public const float TWEEN_DURATION = 0.1f;
    public const float SHOW_DELAY = 0.5f;

    public required BruzzerRarityBackground rarityBackground;
    public required LinearGradient gestureRerityGradient;
    public required BruzzerRarityTagDisplay rarityTag;

    /// <summary>One for each rarity from common to ascended.</summary>
    public required List<RarityGradientColors> rarityGradientColors;
    public required Image itemImage;
    public required Image powerPointsImage;
    public required Image characterImage;
    public required Image multiplierImage;
    public required Image themeImage;
    public required Image gestureImage;
    public required Image currencyIcon;
    public required ISceneNode avatarIcon;
    public required ISceneNode emoteIcon;
    public required ISceneNode themeIcon;
    public required ISceneNode gestureIcon;
    public required ISceneNode labelRect;
    public required Label LabelText;
    public required Label subText;
    public required Sprite coinSprite;
    public required Sprite gemSprite;
    public required Sprite powerPointSprite;
    public AudioClip? showSound;

    private TransactionData.Reward data;

    public TransactionData.Reward Data => data;

    /// <summary>Seconds from the building to the pop.</summary>
    public float ShowsAfter { get; private set; }

    /// <summary>
    /// The delay factor is the tile's place in the sequence, and the scale is the size it grows to.
    /// </summary>
    public void BuildElement(TransactionData.Reward data, int delayFactor, Vector3 scale)
    {
        this.data = data;
        // At zero scale the tile cannot be seen while its parts are switched on and its delay
        // runs.
        Transform.LocalScale = Vector3.Zero;
        // A new reward type needs a case here, or its tile pops with the parts still hidden.
        switch (data.type)
        {
            case RewardTypes.Gold:
                BuildGold();
                break;
            case RewardTypes.Gems:
                BuildGems();
                break;
            case RewardTypes.Tokens:
                BuildTokens();
                break;
            case RewardTypes.PowerPoints:
                BuildPowerPoints();
                break;
            case RewardTypes.Avatar:
                BuildAvatar();
                break;
            case RewardTypes.Emote:
                BuildEmote();
                break;
            case RewardTypes.Theme:
                BuildTheme();
                break;
            case RewardTypes.Gesture:
                BuildGesture();
                break;
            case RewardTypes.Character:
                BuildCharacter();
                break;
            case RewardTypes.Skin:
                BuildSkin();
                break;
            case RewardTypes.Multiplier:
                BuildMultiplier();
                break;
        }
        // Factor 0 pops after 0.5 seconds and factor 3 after 0.5 + 3 * 0.1 = 0.8. The step equals
        // the length of the tween, so each tile starts as the one before it ends.
        ShowsAfter = SHOW_DELAY + delayFactor * TWEEN_DURATION;
        // The sound is tied to the start of the tween, so it is heard with the pop and not at
        // building. Real time keeps the pop independent of the game's time scale.
        Transform
            .TweenScale(scale, TWEEN_DURATION)
            .Eased(Eases.OutElastic(amplitude: 0.1f, period: 0.1f))
            .After(ShowsAfter)
            .OnBegin(() => SoundBank.Play(showSound))
            .InRealTime();
    }

    public void BuildGold() => BuildMoney(data.gold ?? 0, Currency.Gold, coinSprite);

    public void BuildGems() => BuildMoney(data.gems ?? 0, Currency.Gems, gemSprite);

    /// <summary>
    /// Tokens have a picture and an amount but no small icon, so this does not go through
    /// BuildMoney, which shows one.
    /// </summary>
    public void BuildTokens()
    {
        SetLabel(data.tokens ?? 0);
        LoadReward(data.tokens ?? 0, Currency.Tokens);
    }

    /// <summary>
    /// A reward without point data leaves the parts hidden.
    /// </summary>
    public void BuildPowerPoints()
    {
        if (data.powerPoints is not { } points)
            return;
        var character = (CharacterIdentity)points.characterIdentity;
        Load(powerPointsImage, Portraits.FullOf(character, CharacterGlobals.BASE_SKIN));
        ShowRarityBackground(character);
        ShowIcon(powerPointSprite);
        SetLabel(points.amountWon);
    }

    public void BuildAvatar()
    {
        Load(itemImage, data.avatar);
        SetSubText("ui/results/avatar");
        Show(avatarIcon);
    }

    public void BuildEmote()
    {
        Load(itemImage, data.emote.ToLowerInvariant());
        SetSubText("ui/results/emote");
        Show(emoteIcon);
    }

    public void BuildTheme()
    {
        var theme = ClientManager.MainMenuThemesManager.GetTheme(data.theme ?? 0);
        Load(themeImage, theme.Image is "" ? null : theme.Image);
        Show(themeIcon);
    }

    public void BuildGesture()
    {
        // An unknown gesture leaves the parts hidden, where an indexer would throw and stop the
        // rest of the building.
        if (!ClientManager.Required.Gestures.TryGetValue(data.gesture ?? 0, out var gesture))
            return;
        Load(gestureImage, gesture.thumbnaiBorder);
        Show(gestureIcon);
        SetSubText("ui/results/gesture");
        rarityTag.Setup(gesture.rarity);
        Show(rarityTag);
        // Rarities count from 1 and the list from 0: rarity 1 takes entry 0. Rarity 0 gives -1,
        // which falls outside the list, as does a rarity beyond its end, and both get plain white.
        var index = (int)gesture.rarity - 1;
        (gestureRerityGradient.From, gestureRerityGradient.To) =
            index >= 0 && index < rarityGradientColors.Count
                ? (rarityGradientColors[index].color1, rarityGradientColors[index].color2)
                : (Color.White, Color.White);
        Show(gestureRerityGradient);
        Log.Info($"<color=yellow>{gesture.rarity}</color>");
    }

    public void BuildCharacter() => BuildFigure(CharacterGlobals.BASE_SKIN, "ui/results/bruzzer");

    /// <summary>
    /// A skin reward without a number falls back to the base skin.
    /// </summary>
    public void BuildSkin() => BuildFigure(data.skin ?? CharacterGlobals.BASE_SKIN, "ui/results/skin");

    public void BuildMultiplier()
    {
        Load(multiplierImage, "tokensX2");
        // The tile shows the multiplier's maxAmount, while the full-size card shows its amount.
        SetLabel(data.multiplier?.maxAmount ?? 0);
    }

    /// <summary>
    /// Asks for Instance with a null check and not for Required, so the tile can still be torn down
    /// once the manager is gone.
    /// </summary>
    protected override void OnDestroy() => RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);

    private void BuildMoney(int amount, Currency currency, Sprite icon)
    {
        LoadReward(amount, currency);
        ShowIcon(icon);
        SetLabel(amount);
    }

    /// <summary>
    /// Shared by characters and skins, which differ in portrait and second line. The name is shown
    /// even for a character that the player data does not know, but the rarity tag and background
    /// are then left out.
    /// </summary>
    private void BuildFigure(int skin, string term)
    {
        var character = (CharacterIdentity)(data.character ?? 0);
        Load(characterImage, Portraits.FullOf(character, skin));
        if (ClientManager.Required.Characters.TryGetValue(character, out var known))
        {
            rarityTag.Setup(known.rarity);
            Show(rarityTag);
        }
        ShowRarityBackground(character);
        LabelText.Text = ProjectLocalizationManager.GetCharacterName(character).ToUpperInvariant();
        Show(labelRect);
        SetSubText(term);
    }

    private void ShowRarityBackground(CharacterIdentity character)
    {
        if (!ClientManager.Required.Characters.TryGetValue(character, out var known))
            return;
        rarityBackground.Setup(known.rarity);
        Show(rarityBackground);
    }

    /// <summary>
    /// The image is switched on in the callback and not before, so it is not seen without its
    /// sprite.
    /// </summary>
    private void LoadReward(int amount, Currency currency) =>
        GlobalResources.Required.moneySpritesByAmount.GetRewardSpriteByAmount(
            this,
            amount,
            currency,
            sprite =>
            {
                // The sprite can arrive after the tile is destroyed, so the image is checked
                // first.
                if (!itemImage.Exists())
                    return;
                itemImage.Sprite = sprite;
                Show(itemImage);
            }
        );

    /// <summary>
    /// A null name, such as the one Portraits.FullOf gives for a skin outside the catalogue, leaves
    /// the image hidden and requests nothing.
    /// </summary>
    private void Load(Image image, string? name)
    {
        if (name is null)
            return;
        Show(image);
        RemoteAssetsManager.Required.AssignDynamicSpriteToImage(this, name, image);
    }

    private void ShowIcon(Sprite sprite)
    {
        currencyIcon.Sprite = sprite;
        Show(currencyIcon);
    }

    /// <summary>
    /// Switches on labelRect and not the label itself, as BuildFigure does when it puts a name in
    /// the same label. A tile therefore shows either an amount or a name there.
    /// </summary>
    private void SetLabel(int amount)
    {
        LabelText.SetNumber(amount);
        Show(labelRect);
    }

    private void SetSubText(string term)
    {
        subText.Term = term;
        Show(subText);
    }

    private static void Show(ISceneNode node) => node.SceneObject.Active = true;

    /// <summary>
    /// The first colour becomes the gradient's start and the second its end.
    /// </summary>
    public readonly record struct RarityGradientColors(Color color1, Color color2);
}
