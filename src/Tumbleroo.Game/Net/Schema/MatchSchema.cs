/*
 * Builds the table that ties a match's command, events, states and token types to an id and a key,
 * and each event also to the Sender it is registered for. Create returns a new schema on each
 * call, filled by one chain. Commands, events and types share one run of ids, 1 to 55 without gap
 * or repeat: 1 is the command, 2 to 48 are events and 49 to 55 are types. StatusTokens, 52, comes
 * first, out of numeric order, so look through the numbers before choosing an id; 56 is the next
 * one unused here. TokenInitializer is passed as a factory, not as an instance.
 */
using static Tumbleroo.Netcode.Sender;

namespace Tumbleroo.Networking.Schema;

/// <summary>The match's wire vocabulary. Every id and key here is part of the contract between peers.</summary>
public static class MatchSchema
{
    /// <summary>The entity templates are content, which adds them under their <see cref="NetworkObjectKinds"/>.</summary>
    public static NetworkSchema Create() =>
        new NetworkSchema()
            .Type<StatusTokens>(52, Key("2418B100E897CB4392B088F0755B723E"))
            .Command<CharacterCommands>(1, Key("5856E06F94B3284485ACABC01E82BD27"))
            .Event<Test_UseItemTest>(2, Anyone, Key("819FB8576633CD41B1242A449DAD7AA2"))
            .Event<Test_TestStun>(3, Anyone, Key("6FCF054C0746F140AE0684AD9FD87A1D"))
            .Event<EV_StartCountdown>(4, Host, Key("67D3062646854E46951AA0B4F270FE3F"))
            .Event<EV_SetCurrentLapForPlayer>(5, Host, Key("C41F3B0D3D97174090FBF9BB09C42A4D"))
            .Event<EV_CancelClientItemUsed>(6, Host, Key("F6CA6B560157BB4EAC902901E2C08686"))
            .Event<EV_FinishPlayer>(7, Host, Key("A58B3448BC7AE644BECF542DD53D0CB6"))
            .Event<EV_FinishRace>(8, Host, Key("FF67BC0D4CC8F54D83BC39C074852DAC"))
            .Event<EV_UFOGoToNode>(9, Host, Key("5E86ECDCDBD39649923B8A1C0D1D954C"))
            .Event<EV_UFOAttachToPlayer>(10, Host, Key("AB4FB08227518C4ABA7CA1CF1BC0253E"))
            .Event<EV_UFOShoot>(11, Host, Key("B2DED8F17D376244B27350BA25034706"))
            .Event<EV_UFOFollowPlayer>(12, Host, Key("DF9CB8743A299B4BAD57CBF5903BD2F8"))
            .Event<EV_StartFinishCountdown>(13, Host, Key("643E6D0B046E62419D5AF660A32CA80A"))
            .Event<EV_WorldSelectionVotesChanged>(14, Host, Key("C57104422DC3864694E96062F3BE68D5"))
            .Event<EV_WorldSelectionStartCountdown>(15, Host, Key("DB980A9D14E8D740BE8B82A0940492A4"))
            .Event<EV_WorldSelectionClientSelectWorld>(16, Anyone, Key("EB3F6B1654A53C4AA1B8AB02B773FFAF"))
            .Event<EV_WorldSelectionConfirmWorld>(17, Host, Key("B1E81B052000EF47AD91B2EB8E6D5109"))
            .Event<EV_GoToWorldSelection>(18, Host, Key("981C3C073BD10F4D8066C9DB2AF139D7"))
            .Event<EV_ClientEnteredWorldSelection>(19, Anyone, Key("C3E09348FD90574EA80FCDBDAF718026"))
            .Event<EV_StartGame>(20, Host, Key("E5B4189080936847B96BA2113599C170"))
            .Event<EV_PlayerEnteredLevel>(21, Anyone, Key("1A334FE7A3901A4F9288597B3CF7E6D3"))
            .Event<EV_MissileGoToNode>(22, Host, Key("B979A8514979D94F8A684CECA6B993C5"))
            .Event<EV_MissileLockOnPlayer>(23, HostOnReceipt, Key("9375C9BAAD5BBA4897C872AAED3820B3"))
            .Event<EV_PlayerItemCollection>(24, Host, Key("287BD078BAF98E4F8AB5AEBAA33FB18B"))
            .Event<EV_AbstractItemInstanceCreated>(25, HostOnReceipt, Key("20592BF1110257409649ED25C7631064"))
            .Event<EV_PlayerInteraction>(26, Host, Key("4B9373D799F6424CA2E9ED6D948FEC8A"))
            .Event<EV_ItemInstanceTerminated>(27, Host, Key("96ABDEE394578744BD850BDE1ABD0659"))
            .Event<EV_PlayerInteractionTerminated>(28, Host, Key("0E45007E700AE047860A69F550F92966"))
            .Event<EEV_ItemObjectDestroyed>(29, Owner, Key("08B6BC0B63479E4A8C621D413FE15E2B"))
            .Event<EEV_UseItemAnimation>(30, Owner, Key("A08C6EE91784EB45A54A18361290048C"))
            .Event<Test_SetPlayerRespawnPointPosition>(31, Anyone, Key("2C13B071D325144588C29E00A9F5BD7A"))
            .Event<Test_MovePlayersToPlayerRespawnPositions>(32, Anyone, Key("049757C6A524674A8BC58841280A3662"))
            .Event<Test_ServerChangedPlayerRespawnPoint>(33, Host, Key("A1CB4A5175C81A4CAA34A1DF5C5B86C7"))
            .Event<Test_SetPlayerRespawnPointDirection>(34, Anyone, Key("26AB13E266682943B18C0FC511455831"))
            .Event<Test_ServerChangedPlayerRespawnPointDirection>(35, Host, Key("8C84090D9383B042BCF5846E38973C01"))
            .Event<Test_SetLap>(36, Anyone, Key("ABAC35BDD774AE478ADDA78742BE42B2"))
            .Event<EV_PlayerLapUpdated>(37, Host, Key("6E09CA23CB6CE9489331EA5FAE10A506"))
            .Event<EV_ConfirmItemUsage>(38, Host, Key("15EED66FECCDD146B20BA2A760285290"))
            .Event<EV_DisablePlayer>(39, Host, Key("BF3B0ABA03F90A43B9F1F1D34067D8FA"))
            .Event<EV_RandomSpawningItemBoxReappears>(40, Host, Key("365986FE0C42654DBBE92517D636DEB6"))
            .Event<EV_ClientReceivedGameSettings>(41, Anyone, Key("EE5486CC9799FC4A8C0A8C151E58CF63"))
            .Event<EV_PlayerWantsToQuitAfterFinishing>(42, Anyone, Key("0CA3D7AF3932344CABF6DA4EE7563EBF"))
            .Event<EV_UFOTeleportToNode>(43, Host, Key("5A1695837008F44DBE5BDEDAA977CA4F"))
            .Event<EV_MissileTeleportToNode>(44, Host, Key("5546589F126B8146859A575E456FBECB"))
            .Event<EV_RequestEmote>(45, Anyone, Key("D44582F3F1D0534E8A822BD9C6158FAF"))
            .Event<EV_BroadcastEmote>(46, Host, Key("C6790298E90DA746A458A12E58704AF0"))
            .Event<EV_SendClientMatchCounters>(47, Clients, Key("8CD2D2A436C4EF47B02472F3FB3D61A5"))
            .Event<EEV_HookChangeToNonTarget>(48, Owner, Key("01BF35FB41F0A943BE58D6506D130E69"))
            .Type<CharacterState>(49, Key("4925AE6A798C514192E905A912CB5F7C"))
            .Type<ItemState>(50, Key("29EAA17B83717D4E8B55667592D2B2C4"))
            .Type<LavaFloodState>(51, Key("5B5706ED7DD792419CD1D9A576474DF4"))
            .Type<CharacterCommandsInput>(53, Key("505A26C07668C744AA4D6B2C03BE4BE6"))
            .Type<CharacterCommandsResult>(54, Key("4CB0B0909DC1BB4CAE34E2663C605FAB"))
            .Type<CharacterCommandsLocalResult>(55, Key("A268788E827F5D4C9647BFB6E32E7ED3"))
            .Listener(() => new TokenInitializer());

    /// <summary>
    /// Turns 32 hex digits into 16 bytes and those into a Guid. That constructor reads the first
    /// three groups as little-endian numbers, so the Guid's printed form is not the string given:
    /// digits that begin 0102030405060708 give a Guid that begins 04030201-0605-0807. Parsing the
    /// same digits as Guid text would therefore produce a different key, and a key copied from a
    /// printed Guid must have those groups reversed byte by byte first. Any length other than 32
    /// digits, or a character that is not hex, throws while Create is building the schema.
    /// </summary>
    private static Guid Key(string hex) => new(Convert.FromHexString(hex));
}
