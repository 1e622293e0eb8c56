using System.Globalization;

namespace Tumbleroo.UI.MainMenu;

// Avatars and gestures have no menu badge: their screens ask. The Shop, Events and Social badges follow their sources.
public sealed partial class NotificationsController
{
    /// <summary>The pip shows when the shop holds a product that was not there at the last visit; order does not count.</summary>
    public void CheckShopNotifications(IEnumerable<string> productIds)
    {
        savedShopProducts = ReadList(SHOP_PRODUCTS);
        currentShopProducts = [.. productIds];
        if (
            savedShopProducts.Count != currentShopProducts.Count
            || currentShopProducts.Exists(id => !savedShopProducts.Contains(id))
        )
            shopButtonPip.SceneObject.Active = true;
    }

    /// <summary>The shop was opened: what it holds now is what the player has seen.</summary>
    public void ShopVisited(IEnumerable<string> productIds)
    {
        CheckShopNotifications(productIds);
        SaveList(SHOP_PRODUCTS, currentShopProducts);
        shopButtonPip.SceneObject.Active = false;
    }

    public void CheckEventNotifications()
    {
        events = string.Concat(
            ClientManager.MatchEventDataManager.EventsAndModes.Keys.Select(id =>
                id.ToString(CultureInfo.InvariantCulture)
            )
        );
        if (events != Preferences.GetString(GAME_EVENTS))
            eventsButtonPip.SceneObject.Active = true;
    }

    public void CheckSocialNotifications()
    {
        var requests = ReceivedRequests();
        if (requests == 0)
            return;
        socialCounter.Text = BadgeText(requests);
        socialButtonPip.SceneObject.Active = true;
    }

    public void UpdateSocialNotification(Friend friend)
    {
        if (invitationSound is not null)
            MainMenuController.Instance?.mainMenuAudioSource.PlayOneShot(invitationSound);
        ShowRequests(ReceivedRequests());
    }

    /// <summary>A request was answered; no sound.</summary>
    public void UpdateSocialNotification(int invitationsLeft) => ShowRequests(invitationsLeft);

    private void OnNewAvatarUnlocked(string avatar)
    {
        avatarUpdates.Add(avatar);
        SaveList(AVATAR_UPDATES, avatarUpdates);
    }

    private void OnAvatarWatched(string avatarCode)
    {
        if (avatarUpdates.Remove(avatarCode))
            SaveList(AVATAR_UPDATES, avatarUpdates);
    }

    private void OnGestureUnlocked(int gestureCode)
    {
        gesturesUpdates.Add(gestureCode);
        SaveList(GESTURE_UPDATES, gesturesUpdates);
    }

    private void OnGestureSectionShown()
    {
        foreach (var gesture in ClientManager.Required.Gestures.Values)
            if (gesture.unlocked && gesturesUpdates.Remove(gesture.code))
                SaveList(GESTURE_UPDATES, gesturesUpdates);
    }

    private static int ReceivedRequests() => FriendsManager.Instance?.FriendReceivedRequestsByID.Count ?? 0;

    private void ShowRequests(int count)
    {
        socialCounter.Text = BadgeText(count);
        socialButtonPip.SceneObject.Active = count > 0;
    }
}
