/*
 * Fills one row of the ranking from a position and a player's public data. Setup does the drawing
 * and can run again on the same row for another player, choosing between a cup layout for
 * positions 1 to 3 and a plain one for the rest. It keeps the player's data in userInfo, which
 * ShowUserProfile reads when the row's profile is asked for. The avatar sprite is held under this
 * component, so it is released before each new assignment and on destruction.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu.Ranking;

/// <summary>One player of the global ranking: position or cup, avatar, alias, title, level and trophies.</summary>
public sealed class RankingEntry : Component
{
    public const string LEVE_TERM = "ui/squad/lvl";
    public const string NO_POSITION = "---";
    public const string TROPHY_TERM = "ui/ranking/trophy";
    public const string TROPHIES_TERM = "ui/ranking/trophies";

    public required RankingEntryCD commonData;
    /// <summary>
    /// Forces the plain layout, even for positions 1 to 3.
    /// </summary>
    public bool isPreinstantiated;
    public required Image mainDisplayMainShape;
    public required Image mainDisplayDecor;
    public required Image mainDisplayLevelDecor;
    public required Image avatarImage;
    public required Image avatarBackgroundImage;
    public required Image avatarBorderImage;
    public required Image rankingTitleImage;
    public required Image cupImage;
    public required Image gradientImage;
    public required Image gradientTrianglesImage;
    public required Label posTextDisplay;
    public required Label playerNameTextDisplay;
    public required Label levelTextDisplay;
    public required Label expTextDisplay;

    /// <summary>The word after the count: the experience is what the results and the cards call trophies.</summary>
    public Label? expUnitDisplay;
    public required Label cupPositionText;
    public required UIRect avatarArea;
    public required SceneObject avatarAreaPlaceholder;
    public required SceneObject myPlayerHighlight;
    public required SceneObject standardPositionGroup;
    public required SceneObject cupPositionGroup;
    public required SceneObject gradientObject;
    public required Button showUserProfileButton;
    public required UIRect layoutGroup;
    public required UIRect playerNameHorizontalGroup;
    public float firstPositionsHeight = 150;
    public float otherPositionsHeight = 120;
    public float firstPositionsAvatarXPos;
    public float otherPositionsAvatarXPos;
    public float firstPositionsPlayerNameGroupXPos;
    public float otherPositionsPlayerNameGroupXPos;

    public UserPublicInfo? userInfo;

    /// <summary>
    /// False until Setup has compared the player's public ID with the client's own.
    /// </summary>
    public bool IsOwn { get; private set; }

    public void Setup(int position, UserPublicInfo info)
    {
        userInfo = info;
        IsOwn = info.publicID == ClientManager.Required.PublicPlayerID;
        // Position 2 gives false and takes the cup layout; 0, 4 or a negative number gives true.
        // This test also keeps the index used below between 0 and 2.
        var standard = isPreinstantiated || position > 3 || position < 1;
        // Own colours belong to the plain layout only; in a cup row the highlight object marks the
        // player instead.
        var mine = IsOwn && standard;
        mainDisplayMainShape.Color = mine ? commonData.myMainColor : commonData.otherMainColor;
        mainDisplayDecor.Color = mainDisplayLevelDecor.Color = mine
            ? commonData.myDecorColor
            : commonData.otherDecorColor;

        // Both groups are written on every call, so a reused row can change from one layout to the
        // other.
        gradientObject.Active = cupPositionGroup.Active = !standard;
        standardPositionGroup.Active = standard;
        myPlayerHighlight.Active = !standard && IsOwn;
        var rect = SceneObject.AsRect();
        if (standard)
        {
            rect.Height = otherPositionsHeight;
            avatarArea.AnchoredPosition = new Vector2(otherPositionsAvatarXPos, 0);
            playerNameHorizontalGroup.AnchoredPosition = new Vector2(otherPositionsPlayerNameGroupXPos, 0);
            // Only 0 becomes the dashes. Other numbers are printed as they are, including 1 to 3
            // on a preinstantiated row.
            posTextDisplay.Text = position == 0 ? NO_POSITION : position.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            // Position 3 reads element 2, so the cup sprites, the sizes and the three colour
            // arrays in commonData each need at least three elements.
            var index = position - 1;
            rect.Height = firstPositionsHeight;
            avatarArea.AnchoredPosition = new Vector2(firstPositionsAvatarXPos, 0);
            playerNameHorizontalGroup.AnchoredPosition = new Vector2(firstPositionsPlayerNameGroupXPos, 0);
            cupImage.Sprite = commonData.cupByPos[index];
            cupImage.Transform.LocalScale = new Vector3(commonData.cupSizes[index]);
            gradientImage.Color = commonData.gradientColors[index];
            gradientTrianglesImage.Color = commonData.gradientTrisColors[index];
            cupPositionText.Text = position.ToString(CultureInfo.InvariantCulture);
            cupPositionText.Color = commonData.cupPositionColors[index];
        }

        avatarArea.SceneObject.Active = true;
        avatarAreaPlaceholder.Active = false;
        var assets = RemoteAssetsManager.Instance;
        // Release comes first because both calls work on this component's sprites; in the reverse
        // order the new avatar would be let go.
        assets?.ReleaseDynamicSprites(this);
        if (!string.IsNullOrEmpty(info.avatar))
            assets?.AssignDynamicSpriteToImage(this, info.avatar, avatarImage);
        var color = GeneralUtils.GetColorFromHex(info.avatarColorHex);
        avatarBackgroundImage.Color = color;
        // The border is the background at 70 percent in all four channels, so an alpha of 1
        // becomes 0.7 as well.
        avatarBorderImage.Color = new Color(color.R * 0.7f, color.G * 0.7f, color.B * 0.7f, color.A * 0.7f);

        playerNameTextDisplay.Text = info.alias;
        playerNameTextDisplay.Color = GeneralUtils.GetColorFromHex(info.aliasColorHex);
        playerNameTextDisplay.SceneObject.Active = true;
        // Laid out only once the alias is set and its label active, so that the group is measured
        // with the new name.
        playerNameHorizontalGroup.RebuildLayout();

        // The order matters: an empty title never reaches the lookup, and the sprite is checked
        // only for a title that was found. Without an assets manager the last test is null ==
        // true, hence false, which is what allows the assets! below.
        var hasBadge =
            !string.IsNullOrEmpty(info.rankingTitle)
            && commonData.rankingTitleIconNames.TryGetValue(info.rankingTitle, out var badge)
            && assets?.SpriteExists(badge, RemoteAssetsManager.SpriteTypes.Shared) == true;
        rankingTitleImage.SceneObject.Active = hasBadge;
        if (hasBadge)
            rankingTitleImage.Sprite = assets!.GetSprite(
                commonData.rankingTitleIconNames[info.rankingTitle],
                RemoteAssetsManager.SpriteTypes.Shared
            );

        levelTextDisplay.Text = Localizer.Translate(LEVE_TERM) + info.level.ToString(CultureInfo.InvariantCulture);
        expTextDisplay.Text = info.totalExperience.ToString(CultureInfo.InvariantCulture);
        // Only exactly 1 takes the singular; 0 takes the plural. Rows without a unit label skip
        // this.
        expUnitDisplay?.Term = info.totalExperience == 1 ? TROPHY_TERM : TROPHIES_TERM;
        // The player's own row cannot be pressed, as the button leads to the popup for guests.
        showUserProfileButton.Interactable = !IsOwn;
    }

    public void ShowUserProfile()
    {
        // Before the first Setup there is no player to show, so a press does nothing.
        if (userInfo is null)
            return;
        ButtonBlocker.Instance?.BlockForTime(0.2f);
        MainMenuController.Instance?.ShowGuestUserProfilePopup(userInfo.publicID);
    }

    protected override void OnEnable()
    {
        if (SceneObject.IsActiveInScene)
            StartRoutine(FixLayoutNextFrame());
    }

    protected override void OnDestroy() => RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);

    /// <summary>
    /// Waits for the end of the frame, then switches the name off and on so that its layout is
    /// worked out afresh. The name ends up active whatever it was before.
    /// </summary>
    private IEnumerator<Wait> FixLayoutNextFrame()
    {
        yield return Wait.EndOfFrame;
        var name = playerNameTextDisplay.SceneObject;
        name.Active = false;
        name.Active = true;
    }
}
