/*
 * Holds event names as constants whose text is their own identifier, through nameof. The text is
 * what AnalysisEventManager looks up in the event definitions, what the Adjust token table is
 * keyed by and, behind the prefix FTUE_EV_, the preference key that marks a first-run event as
 * sent. Renaming a constant therefore changes the event itself: definitions and tokens must be
 * renamed with it, and installations that already sent it would send it again under the new name.
 */
namespace Tumbleroo.Core;

public static class AnalyticsEventNames
{
    /// <summary>The steps of a player's first run, each reported once.</summary>
    public static class FTUE
    {
        /// <summary>
        /// Sent through SendFTUEEvent, this is remembered as
        /// FTUE_EV_Onboarding_Terms_And_Conditions_Pop_Up. The manager enforces no order among the
        /// steps; callers decide when one is reached.
        /// </summary>
        public const string Onboarding_Terms_And_Conditions_Pop_Up = nameof(Onboarding_Terms_And_Conditions_Pop_Up);
        public const string Onboarding_Connecting_To_Lobby = nameof(Onboarding_Connecting_To_Lobby);
        public const string Onboarding_Pop_Up_Allow_App_Tracking = nameof(Onboarding_Pop_Up_Allow_App_Tracking);
        public const string Onboarding_Lobby_Connection = nameof(Onboarding_Lobby_Connection);
        public const string Onboarding_Main_Menu_Loading = nameof(Onboarding_Main_Menu_Loading);
        /// <summary>
        /// The three Data_Download names are separate events with separate marks, so sending the
        /// start says nothing about the pop-up or the completion.
        /// </summary>
        public const string Onboarding_Data_Download_Pop_Up = nameof(Onboarding_Data_Download_Pop_Up);
        public const string Onboarding_Data_Download_Start = nameof(Onboarding_Data_Download_Start);
        public const string Onboarding_Data_Download_Complete = nameof(Onboarding_Data_Download_Complete);
        public const string Tutorial_Gameplay_Dialog_Welcome = nameof(Tutorial_Gameplay_Dialog_Welcome);
        /// <summary>
        /// The line break is layout: nameof yields the identifier alone, so the text has no spaces
        /// and no class name in it.
        /// </summary>
        public const string Tutorial_Gameplay_Dialog_Bruzz_Race_Contest = nameof(
            Tutorial_Gameplay_Dialog_Bruzz_Race_Contest
        );
        public const string Tutorial_Gameplay_Bruzzer_Selection_Pop_Up = nameof(
            Tutorial_Gameplay_Bruzzer_Selection_Pop_Up
        );
        public const string Tutorial_Gameplay_Bruzzer_Selection = nameof(Tutorial_Gameplay_Bruzzer_Selection);
        public const string Tutorial_Gameplay_Loading_Level = nameof(Tutorial_Gameplay_Loading_Level);
        /// <summary>
        /// A dialog added to this group needs an entry in the event definitions too: without one
        /// SendEvent logs it as missing and sends nothing, yet SendFTUEEvent still marks it as
        /// sent.
        /// </summary>
        public const string Tutorial_Gameplay_Ingame_Dialog_Babu_Presentation = nameof(
            Tutorial_Gameplay_Ingame_Dialog_Babu_Presentation
        );
        public const string Tutorial_Gameplay_Ingame_Dialog_Device_Orientation = nameof(
            Tutorial_Gameplay_Ingame_Dialog_Device_Orientation
        );
        public const string Tutorial_Gameplay_Ingame_Dialog_Jump = nameof(Tutorial_Gameplay_Ingame_Dialog_Jump);
        public const string Tutorial_Gameplay_Ingame_Dialog_Rebound = nameof(Tutorial_Gameplay_Ingame_Dialog_Rebound);
        public const string Tutorial_Gameplay_Ingame_Dialog_Double_Jump = nameof(
            Tutorial_Gameplay_Ingame_Dialog_Double_Jump
        );
        public const string Tutorial_Gameplay_Ingame_Dialog_Opponent = nameof(Tutorial_Gameplay_Ingame_Dialog_Opponent);
        public const string Tutorial_Gameplay_Ingame_Dialog_Hit_With_Bananarang = nameof(
            Tutorial_Gameplay_Ingame_Dialog_Hit_With_Bananarang
        );
        public const string Tutorial_Gameplay_Ingame_Dialog_Race_Is_Over = nameof(
            Tutorial_Gameplay_Ingame_Dialog_Race_Is_Over
        );
        /// <summary>
        /// Constants are compiled into the code that uses them, so another assembly that reads
        /// these names must be rebuilt after a change.
        /// </summary>
        public const string Tutorial_Alias_Loading_Screen = nameof(Tutorial_Alias_Loading_Screen);
        public const string Tutorial_Alias_Dialog = nameof(Tutorial_Alias_Dialog);
        public const string Tutorial_Alias_Edition = nameof(Tutorial_Alias_Edition);
        public const string Tutorial_Roadmap_Loading_Screen = nameof(Tutorial_Roadmap_Loading_Screen);
        public const string Tutorial_Roadmap_Dialog_Congrats = nameof(Tutorial_Roadmap_Dialog_Congrats);
        public const string Tutorial_Roadmap_Entered = nameof(Tutorial_Roadmap_Entered);
        public const string Tutorial_Roadmap_First_Reward_Claimed = nameof(Tutorial_Roadmap_First_Reward_Claimed);
        public const string Tutorial_Roadmap_Dialog_Use_Power_Points = nameof(Tutorial_Roadmap_Dialog_Use_Power_Points);
        public const string Tutorial_Roadmap_Power_Point_Assigned = nameof(Tutorial_Roadmap_Power_Point_Assigned);
        public const string Tutorial_Race_Pass_Start = nameof(Tutorial_Race_Pass_Start);
        public const string Tutorial_Race_Pass_Dialog_Play = nameof(Tutorial_Race_Pass_Dialog_Play);
        public const string Tutorial_Race_Pass_Searching_Game = nameof(Tutorial_Race_Pass_Searching_Game);
        public const string Tutorial_Race_Pass_Level_Selection = nameof(Tutorial_Race_Pass_Level_Selection);
        public const string Tutorial_Race_Pass_Race_Start = nameof(Tutorial_Race_Pass_Race_Start);
        public const string Tutorial_Race_Pass_Race_Completed = nameof(Tutorial_Race_Pass_Race_Completed);
        public const string Tutorial_Race_Pass_Results_Screen = nameof(Tutorial_Race_Pass_Results_Screen);
        public const string Tutorial_Race_Pass_Rewards_Screen = nameof(Tutorial_Race_Pass_Rewards_Screen);
        public const string Tutorial_Race_Pass_Dialog_Enter_The_Pass = nameof(Tutorial_Race_Pass_Dialog_Enter_The_Pass);
        public const string Tutorial_Race_Pass_Dialog_Compete_To_Win_Tokens = nameof(
            Tutorial_Race_Pass_Dialog_Compete_To_Win_Tokens
        );
        public const string Tutorial_Race_Pass_First_Reward_Claimed = nameof(Tutorial_Race_Pass_First_Reward_Claimed);
        public const string Tutorial_Race_Pass_Completed = nameof(Tutorial_Race_Pass_Completed);
        /// <summary>
        /// Also the beginning of the next two names, which does no harm: lookups and marks use the
        /// whole name, so the three events are kept apart.
        /// </summary>
        public const string Tutorial_Bruzzer_Roadmap = nameof(Tutorial_Bruzzer_Roadmap);
        public const string Tutorial_Bruzzer_Roadmap_Upgrade = nameof(Tutorial_Bruzzer_Roadmap_Upgrade);
        /// <summary>
        /// Keep the small l in level: it is part of the text sent as the event's name.
        /// </summary>
        public const string Tutorial_Bruzzer_Roadmap_Unlock_level = nameof(Tutorial_Bruzzer_Roadmap_Unlock_level);
        public const string Tutorial_Bruzzer_Settings = nameof(Tutorial_Bruzzer_Settings);
        public const string Tutorial_Bruzzer_PWU = nameof(Tutorial_Bruzzer_PWU);
    }
}
