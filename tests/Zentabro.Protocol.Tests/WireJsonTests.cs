/*
 * Pins the JSON that records are written as and the tolerance with which they are read. Writing is
 * compared with literal text, covering names, enum forms, times and members that stay off the
 * wire. Reading covers defaults, nulls, lists and bad input, where Read throws and the Try methods
 * return false. A last group of checks demands a serialization contract for the assembly's record
 * classes and tests the change callback of a selectable region.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zentabro.Protocol.Tests;

public sealed class WireJsonTests
{
    /// <summary>
    /// It has no time zone kind and carries 750 ms, so the tests can show what becomes of both:
    /// writing drops the fraction and reading keeps it.
    /// </summary>
    private static readonly DateTime Noon = new(2025, 3, 5, 12, 0, 9, 750);

    /// <summary>
    /// Pairs a record with its expected text. Members set here but absent from the text, such as
    /// IsUnanswered and selectedChanged, must not be written. The two times show that one without a
    /// kind gets no suffix, while a local one is converted to UTC and ends in Z.
    /// </summary>
    public static TheoryData<object, string> Records => new()
    {
        {
            new BaseDataModel { Method = "m", Data = new CoinDataModel { Coins = 17 }, Message = "₹ \"x\"", IsUnanswered = true },
            """
            {"Type":"RPC","RoomId":null,"LobbyId":null,"Method":"m","Message":"₹ \"x\"","Data":{"Coins":17},"Status":false,
            "ActionCode":0,"Platform":null,"Ver":null}
            """
        },
        {
            new EmojiDataModel { emojiType = Emoji.GoodLuck, speed = 0.05f },
            """{"FromUserId":null,"ToUserId":null,"ToUserPosition":0,"emojiType":"GoodLuck","IsReverse":false,"speed":0.05}"""
        },
        {
            new GameTimerModel { UtcTime = Noon, EndUtcTime = DateTime.SpecifyKind(Noon, DateTimeKind.Utc).ToLocalTime() },
            """{"UtcTime":"2025-03-05T12:00:09","EndUtcTime":"2025-03-05T12:00:09Z"}"""
        },
        {
            new SyncGameDataModel(),
            """
            {"UserId":null,"Pos":0,"PawnData":[{"Index":0,"Position":-1},{"Index":1,"Position":-1},{"Index":2,"Position":-1},
            {"Index":3,"Position":-1}]}
            """
        },
        {
            new StateModel { Id = "1", selectedChanged = _ => { } },
            """{"Id":"1","Name":null,"ShortName":null,"FlagName":null,"Selected":false}"""
        },
        { new JoinPvtTblResModel(), "{}" },
    };

    /// <summary>
    /// The expected texts are broken over lines for width only, so the line breaks are removed
    /// before the exact comparison. Enumeration at discovery is off, so the record objects are made
    /// when the test runs.
    /// </summary>
    [Theory]
    [MemberData(nameof(Records), DisableDiscoveryEnumeration = true)]
    public void Writes_the_wire_form(object record, string json) => Assert.Equal(
        json.ReplaceLineEndings(""), WireJson.Write(record));

    [Fact]
    public void A_table_is_written_whole_with_enum_names_or_as_a_property_with_numbers()
    {
        const string Expected = """
            {"LobbyName":null,"RoomName":null,"MaxPlayer":4,"game":"NONE","gameType":"ONLINE","gameMode":"TURBO","pinColor":"red",
             "BetAmount":0,"WinAmount":0,"IsJoinRoom":false,"EvenOddCost":0,"EvenOddCount":0,"MaxTurnSkip":0,
             "IsEnablePinIndex":false,"IsEvenOddEnable":false,"IsEnableAutoDiceRoll":false,"PlayerTTL":120,"RoomTTL":360,
             "Plugin":"LudoPlugin","LobbyId":null,"RoomId":null,"TableCharge":null,"IsSearchingEnable":false,
             "IsEnableBackButton":false,"IsDefaultClassicMode":true,"PluginUrl":null,"TId":null,"IsNewJoiner":true,"Level":0,
             "TotalGameRound":0,"BetId":null,"MaxPowerCount":0}
            """;
        // Declared as the base type on purpose: the members of the actual type must be written as
        // well.
        TableInfoBase table = new TableInfoModel { gameMode = GameMode.TURBO };

        // Comparing parsed nodes ignores white space and the order of properties; the written text
        // is passed along as the failure message.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(Expected), JsonNode.Parse(WireJson.Write(table))), WireJson.Write(table));
        // The same table written as a property carries enum numbers, so TURBO appears as 3 and not
        // as its name.
        Assert.Contains("\"gameMode\":3,", WireJson.WriteProperty(table));
    }

    /// <summary>
    /// Keys are matched with case. In the last row "GameMode" is an unknown key that is skipped, so
    /// gameMode keeps its default, CLASSIC; the unknown key in the second row is skipped too.
    /// </summary>
    [Theory]
    [InlineData("""{"gameMode":"QUICK"}""", GameMode.QUICK)]
    [InlineData("""{"gameMode":1,"Unknown":[{}]}""", GameMode.QUICK)]
    [InlineData("""{"GameMode":"QUICK"}""", GameMode.CLASSIC)]
    public void Reads_enums_by_name_or_number_under_their_exact_key(string json, GameMode mode) =>
        Assert.Equal(mode, WireJson.Read<TableInfoModel>(json)?.gameMode);

    /// <summary>
    /// The outer list goes from two items to one and the nested list from three to one, so code
    /// that walks a list after reading meets no null items.
    /// </summary>
    [Fact]
    public void A_list_loses_its_null_items_at_any_depth()
    {
        var seats = WireJson.Read<List<SyncGameDataModel>>("""[null,{"PawnData":[null,{"Index":2},null]}]""");
        Assert.Equal(2, Assert.Single(Assert.Single(seats ?? []).PawnData).Index);
    }

    /// <summary>
    /// A null for UName or GameButtons leaves the default in place, just as a missing key does.
    /// Notes differs: it defaults to an empty list when missing, yet an explicit null is kept.
    /// </summary>
    [Fact]
    public void Missing_members_keep_their_defaults_and_so_do_nulls_where_a_value_is_promised()
    {
        Assert.True(WireJson.Read<UserProfileModel>("""{"UName":null}""") is { UName: "Guest", WinR: "0%", UserId: "1" });
        Assert.True(WireJson.Read<ContactModel>("""{"GameButtons":null}""")
            is { ProductName: "Ludo", IsEnableTimerMode: true, RefreshDelay: 30, GameButtons: [] });
        Assert.True(WireJson.Read<KingBetSetting>("{}") is { IsCreateEnable: true, RakePerList: [] });
        Assert.True(WireJson.Read<TournyDetailDataModel>("{}") is { Notes: [] });
        Assert.True(WireJson.Read<TournyDetailDataModel>("""{"Notes":null}""") is { Notes: null });
    }

    /// <summary>
    /// The list pattern demands exactly two items, so appending to or merging with default pawns
    /// would fail. The first pawn lacks a Position and gets -1.
    /// </summary>
    [Fact]
    public void A_list_on_the_wire_replaces_the_default_one() =>
        Assert.True(WireJson.Read<LPlayerData>("""{"PawnData":[{"Index":1},{"Index":2,"Position":8}]}""")
            is { PawnData: [{ Index: 1, Position: -1 }, { Index: 2, Position: 8 }], state: PlayerState.INACTIVE });

    /// <summary>
    /// 17:30:09.75 at +05:30 is 12:00:09.75 in UTC. The kind is compared separately because
    /// DateTime equality looks at the ticks alone.
    /// </summary>
    [Fact]
    public void A_time_with_an_offset_is_read_as_UTC()
    {
        var timer = WireJson.Read<GameTimerModel>("""{"UtcTime":"2025-03-05T17:30:09.75+05:30"}""");
        Assert.Equal((Noon, DateTimeKind.Utc), (timer?.UtcTime, timer?.UtcTime.Kind));
    }

    /// <summary>
    /// Callers must tell three outcomes apart: null for blank text or a JSON null, an exception
    /// from Read for broken text, and false from TryRead for a value of the wrong type.
    /// </summary>
    [Fact]
    public void Blank_text_is_no_record_and_other_text_is_an_error()
    {
        Assert.All([null, " ", "null"], json => Assert.Null(WireJson.Read<RoomInfo>(json)));
        Assert.Throws<JsonException>(() => WireJson.Read<RoomInfo>("<html>"));
        Assert.False(WireJson.TryRead<GameTimerModel>("""{"UtcTime":5}""", out _));
    }

    /// <summary>
    /// Data stays untyped until the receiver names a record. Here it holds an array, so converting
    /// it to a list works and converting it to a single position is refused.
    /// </summary>
    [Fact]
    public void An_envelopes_data_is_read_as_the_record_that_the_receiver_expects()
    {
        var envelope = WireJson.Read<BaseDataModel>("""{"Type":1,"Data":[{"Pos":2}]}""");
        Assert.Equal(RequestType.EVENT, envelope?.Type);
        Assert.True(WireJson.Convert<List<PlayerPositionModel>>(envelope?.Data) is [{ Pos: 2 }]);
        Assert.False(WireJson.TryConvert<PlayerPositionModel>(envelope?.Data, out _));
    }

    [Fact]
    public void Every_record_has_its_contract_written_at_build_time()
    {
        // Static classes hold names and helpers, and an open generic base is described through its records.
        var records = typeof(WireJson).Assembly.GetExportedTypes()
            .Where(type => type.IsClass && !(type.IsAbstract && type.IsSealed) && !type.ContainsGenericParameters);
        // GetTypeInfo gives null for a type that the serializer context does not list, so a new
        // public record class fails here until it is added to WireRecords.
        Assert.All(records, record => Assert.NotNull(WireRecords.Default.GetTypeInfo(record)));
    }

    [Fact]
    public void A_region_reports_only_changes_of_its_selection()
    {
        // The four assignments start with the value already held and repeat true once, so two of
        // them change nothing and the callback must run twice.
        List<bool> changes = [];
        var country = new CountryModel { selectedChanged = changes.Add };
        foreach (var selected in new[] { false, true, true, false })
            country.Selected = selected;
        Assert.Equal([true, false], changes);
    }
}
