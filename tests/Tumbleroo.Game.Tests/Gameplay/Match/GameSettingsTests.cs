/*
 * Checks how the game settings travel as JSON: what Serialize writes, what Deserialize accepts
 * from a partial or loosely typed document, and that a rejected document changes nothing. The
 * constructor spawns one set of resources, which the tests load into through Settings and read
 * back there or through the static Instance of a single sheet. Further sets from
 * GameResources.Build act as the sending peer or as a sheet to compare with. The last test puts
 * the table of available levels through a similar round trip and a bad replacement.
 */
using Newtonsoft.Json;
using Tumbleroo.Content.Settings;

namespace Tumbleroo.Game.Tests;

public sealed class GameSettingsTests : SceneTest
{
    private readonly GlobalResources resources;

    /// <summary>
    /// xUnit constructs the class anew for each test case, so no case sees settings that another
    /// one loaded.
    /// </summary>
    public GameSettingsTests() => resources = Spawn(GameResources.Build());

    private GameSettings Settings => resources.gameSettings;

    [Fact]
    public void ADocumentCarriesEveryKindOfValueToAnotherPeer()
    {
        var sent = GameResources.Build().gameSettings;
        sent.characterSettings.JumpSpeed = 3;
        sent.characterSettings.timeStunnedByRecovery = Curve.Smooth((0, 2), (50, 1.2f), (100, 1));
        sent.itemSettings.fog.mainColor = [new Color(0.1f, 0.2f, 0.3f, 0.4f)];
        sent.itemCatalog.SetFromJSON((JArray)Json.Parse("""[{"4": 30, "2": 0, "1": 20}]"""));

        var text = sent.Serialize().ToString(Formatting.None);
        Settings.Deserialize(text);

        Assert.Contains("\"JumpSpeed\":3.0,", text);
        Assert.Contains("""{"c":[0.1,0.2,0.3,0.4]}""", text);
        // The zero weight given for 2 is left out of the text, and the rest keep the order they
        // were given in, 4 before 1.
        Assert.Contains("\"itemWeights\":[{\"4\":30,\"1\":20}]", text);
        Assert.EndsWith("\"NumCycles\":3,\"name\":\"GMBruzzRaceSettings\",\"hideFlags\":0}}", text);
        Assert.DoesNotContain("LayerMask", text);
        Assert.Equal(
            sent.characterSettings.timeStunnedByRecovery.Keys,
            CharacterSettings.Instance.timeStunnedByRecovery.Keys
        );
        Assert.Equal(sent.itemSettings.Serialize(false), ItemSettings.Instance.Serialize(false));
    }

    [Fact]
    public void SheetsBuiltAheadAreTakenOnceAndAreTheSheetsBuiltInPlace()
    {
        // The first Build after this takes the prepared sheets and the second has to make its own.
        // Were the prepared ones handed out twice, both resources would share one gameSettings.
        GameResources.BuildAhead();
        var ahead = GameResources.Build();
        var inPlace = GameResources.Build();

        Assert.NotSame(ahead.gameSettings, inPlace.gameSettings);
        Assert.Equal(inPlace.SerializeSettings().ToString(), ahead.SerializeSettings().ToString());
        Assert.Equal(inPlace.gestures.catalog.Keys, ahead.gestures.catalog.Keys);
    }

    [Fact]
    public void OnlyNamedFieldsChangeListsGrowAndTheModeIsFittedToThePlayers()
    {
        // Copied before the load, because the expected list needs the old entries even if the load
        // extends the list in place.
        var mipLevels = GeneralSettings.Instance.qualitySettings.mipMapLevelByQuality.ToArray();
        Settings.Deserialize(
            """
            {
              "characterSettings": {"unknown": 1}, "itemSettings": {"fog": null}, "abilitiesSettings": {},
              "generalSettings": {"raceNumPlayers": 8, "qualitySettings": {"mipMapLevelByQuality": [7]}},
              "itemWeights": [], "itemWeightsGolden": [],
              "gameMode": "ELIMINATION",
              "gameModeSettings": {"numCharactersToEliminateEachLap": 2, "numLaps": 5, "NumCycles": 9}
            }
            """
        );

        // Eight players losing two a lap are down to two after three laps, and the fourth decides
        // between them, so the 9 in the document gives way to 4.
        Assert.Equal((GameMode.ELIMINATION, 4), (Settings.gameMode, GameModeSettings.Instance.NumCycles));
        Assert.Equal([.. mipLevels, 7], GeneralSettings.Instance.qualitySettings.mipMapLevelByQuality);
        // A null for a nested sheet counts as not given, so the fog that was there stays.
        Assert.NotNull(ItemSettings.Instance.fog);
    }

    [Fact]
    public void NumbersInColoursCurvesAndArraysMayBeWholeOrTextAndCurveNamesAnyCase()
    {
        var document = Settings.Serialize();
        document["itemSettings"]!["fog"]!["mainColor"] = Json.Parse("""[{"c": [1, "0.5", 0.25, 0]}]""");
        document["characterSettings"]!["stunTimeMultiplierByPower"] = Json.Parse("""[2, "1.5", 0.5]""");
        // The keys are given out of order, at 5 and then 0, and are expected sorted by time. A
        // tangent that is not named keeps the default of CurveKey.
        document["characterSettings"]!["timeStunnedByRecovery"] = Json.Parse(
            """{"keys": [{"Time": 5, "value": "2", "OUTTANGENT": 1}, {"time": 0, "value": 1}]}"""
        );
        Settings.Deserialize(document);

        Assert.Equal([new Color(1, 0.5f, 0.25f, 0)], ItemSettings.Instance.fog.mainColor);
        Assert.Equal([2, 1.5f, 0.5f], CharacterSettings.Instance.stunTimeMultiplierByPower);
        Assert.Equal(
            [new CurveKey(0, 1), new CurveKey(5, 2, OutTangent: 1)],
            CharacterSettings.Instance.timeStunnedByRecovery.Keys
        );
    }

    /// <summary>
    /// Each row replaces one top-level key, or removes it where the value is null. The text "7" has
    /// a row of its own because .NET enum parsing would take a number in text as a mode.
    /// </summary>
    [Theory]
    [InlineData("itemWeightsGolden", null)]
    [InlineData("gameModeSettings", null)]
    [InlineData("gameMode", "\"TAG\"")]
    [InlineData("gameMode", "\"7\"")]
    [InlineData("itemWeights", """[{"shield": 1}]""")]
    [InlineData("itemWeights", """[{"1": null}]""")]
    [InlineData("generalSettings", """{"raceNumPlayers": "many"}""")]
    [InlineData("itemSettings", """{"fog": {"mainColor": [{"c": [1]}]}}""")]
    [InlineData("gameModeSettings", """{"numLaps": []}""")]
    [InlineData("characterSettings", """{"stunTimeMultiplierByPower": 2}""")]
    [InlineData("characterSettings", """{"stunTimeMultiplierByPower": ["fast"]}""")]
    [InlineData("characterSettings", """{"timeStunnedByRecovery": {"keys": [1]}}""")]
    [InlineData("characterSettings", """{"timeStunnedByRecovery": {"keys": [{"time": 1, "inTangent": null}]}}""")]
    public void ABadDocumentChangesNothing(string key, string? value)
    {
        var before = Settings.Serialize().ToString();
        var document = Settings.Serialize();
        // A valid change beside the bad one. If sheets were applied while the document is still
        // being read, the 99 could outlast the exception and show in the comparison below. In the
        // rows that replace characterSettings it goes with the old sheet.
        document["characterSettings"]!["JumpSpeed"] = 99;
        document.Remove(key);
        if (value is not null)
            document[key] = Json.Parse(value);

        Assert.ThrowsAny<JsonException>(() => Settings.Deserialize(document));
        Assert.Equal(before, Settings.Serialize().ToString());
    }

    [Fact]
    public void TheLevelTableKeepsItsOrderAndSurvivesABadReplacement()
    {
        const string TABLE = """{"2":[1,3],"0":[2]}""";
        resources.SetAvailableTest(TABLE);
        // The entry for 1 is well formed and only "city" is not, so this also shows that no part
        // of a bad table is taken over.
        Assert.Throws<FormatException>(() => resources.SetAvailableTest("""{"1":[0],"city":[0]}"""));

        Assert.Equal(TABLE, resources.GetAvailableLevels().ToString(Formatting.None));
        Assert.Equal([1, 3], resources.GetWorldAvalableLevels(World.EGYPT)!);
        Assert.Null(resources.GetWorldAvalableLevels(World.JUNGLE));
    }
}
