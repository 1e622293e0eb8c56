using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The badges that the menu pins on its Squad, Shop, Events and Social buttons, and the keeper that drives them.</summary>
public sealed record NewItemBadges(
    NotificationsController Keeper,
    ISceneNode Squad,
    ISceneNode Shop,
    ISceneNode Events,
    ISceneNode Social
)
{
    /// <summary>The keeper goes into the menu scene; each badge onto its button, with <c>Badged</c>.</summary>
    public static NewItemBadges Build()
    {
        var (squadCount, socialCount) = (Labels.Heading(size: 32), Labels.Heading(size: 32));
        var (squad, social) = (Badges.Count(squadCount).Inactive(), Badges.Count(socialCount).Inactive());
        var (shop, events) = (Badges.Alert().Inactive(), Badges.Alert().Inactive());
        var keeper = Box("Notifications")
            .With(
                new NotificationsController
                {
                    squadButtonPip = squad,
                    shopButtonPip = shop,
                    socialButtonPip = social,
                    eventsButtonPip = events,
                    squadCounter = squadCount,
                    socialCounter = socialCount,
                    invitationSound = SoundBank.Get(MainMenuV2.POPUP_OPEN),
                }
            );
        return new(keeper, squad, shop, events, social);
    }
}
