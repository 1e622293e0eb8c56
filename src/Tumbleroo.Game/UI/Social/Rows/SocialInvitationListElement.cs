/*
 * Passes the player's answer to a friend request on to the InvitationsController given in
 * InitializeInvitation; without a friend, a press does nothing.
 */
namespace Tumbleroo.UI.MainMenu.Social;

/// <summary>A friend request the player received, with accept and decline.</summary>
public sealed class SocialInvitationListElement : FriendsListElement
{
    public required Button acceptButton;
    public required Button declineButton;
    public required SceneObject addedMessage;
    public InvitationsController? controller;

    public void InitializeInvitation(Friend friend, InvitationsController owner)
    {
        controller = owner;
        RefreshUI(friend);
    }

    public void Accept()
    {
        if (data is null)
            return;
        // Both buttons go before the controller is told, so the same row cannot send a second
        // answer.
        acceptButton.SceneObject.Active = declineButton.SceneObject.Active = false;
        addedMessage.Active = true;
        controller?.Accept(data);
    }

    public void Decline()
    {
        if (data is not null)
            controller?.Decline(data);
    }
}
