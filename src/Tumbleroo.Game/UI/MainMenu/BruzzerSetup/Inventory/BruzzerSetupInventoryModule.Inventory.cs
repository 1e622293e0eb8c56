using System.Globalization;

namespace Tumbleroo.UI.MainMenu.CharacterSetup;

// The panel of every card that the character's level track grants.
public sealed partial class BruzzerSetupInventoryModule
{
    /// <summary>A power-up of the track, at the highest level reached so far.</summary>
    public struct PowerUpData(bool unlocked, RewardData reward)
    {
        public bool unlocked = unlocked;
        public RewardData reward = reward;
    }

    public void BuildInventory()
    {
        cardsCollection.Clear();
        var reached = Client.PlayerUnlockedCharacters.TryGetValue(character, out var owned) ? owned.lastLevel : -1;
        var powerUps = new OrderedDictionary<string, PowerUpData>();
        var (unlockedCount, totalCount) = (0, 0);
        var levels = LevelsOf(character);
        for (var a = 0; a < levels.Count; a++)
        {
            var unlocked = owned is null ? a == 0 : a < reached;
            foreach (var reward in levels[a].rewards.Where(reward => reward.type == RewardTypes.PowerUp))
            {
                if (powerUps.TryAdd(reward.value, new PowerUpData(unlocked, reward)))
                {
                    totalCount++;
                    unlockedCount += unlocked ? 1 : 0;
                }
                else if (unlocked)
                    powerUps[reward.value] = new PowerUpData(true, reward);
            }
        }

        var i = 0;
        foreach (var (value, powerUp) in powerUps)
        {
            if (i >= cards.Length)
                break;
            var card = cards[i++];
            cardsCollection[value] = card;
            if (powerUp.unlocked)
                card.SetUnlockedElement(powerUp.reward);
            else
                card.SetLockedCard(powerUp.reward, GetRewardRoadmapLevel(character, powerUp.reward));
            if (IsEquiped(value))
                card.SetEquiped(true);
        }
        for (; i < cards.Length; i++)
            cards[i].SetEmptySlot();
        inventoryCounter.Text = string.Create(CultureInfo.InvariantCulture, $"{unlockedCount}/{totalCount}");
    }

    /// <summary>The number, from 1, of the first level that grants the power-up; 0 for a character the player lacks.</summary>
    public static int GetRewardRoadmapLevel(CharacterIdentity character, RewardData reward)
    {
        if (!Owns(character))
            return 0;
        var levels = LevelsOf(character);
        for (var i = 0; i < levels.Count; i++)
        {
            if (levels[i].rewards.Exists(given => given.type == reward.type && given.value == reward.value))
                return i + 1;
        }
        return 0;
    }

    /// <summary>Whether a slot before the first one without a power-up holds it.</summary>
    public bool IsEquiped(string value) =>
        slots.TakeWhile(slot => !slot.isLocked && !slot.isEmpty).Any(slot => slot.data.value == value);
}
