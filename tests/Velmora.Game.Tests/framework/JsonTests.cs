/*
 * Pins the text JsonHelper writes and how it reads text back, into a typed object or an untyped
 * Hashtable. The typed tests share the private Record, whose preset members show what a read
 * replaces and what it leaves alone. The untyped test uses getters that convert the stored value
 * or fall back to a default.
 */
using System.Collections;
using System.Text.Json;
using Velmora.Game.Framework;

namespace Velmora.Game.Tests.Framework;

public class JsonTests
{
    [Fact]
    public void A_record_is_written_fields_first_with_numbers_for_enumerations_and_run_time_types_for_untyped_members()
    {
        var record = new Record { Extra = CTuple.Create(1, "é\"x"), Levels = { [3] = 0.5 } };

        Assert.Equal(
            """{"Name":null,"Channel":1,"Items":[1,2],"Levels":{"3":0.5},"Extra":{"A":1,"B":"é\"x"},"When":"1970-01-01T00:00:00Z"}""",
            JsonHelper.ToJson(record));
    }

    [Fact]
    public void Reading_replaces_lists_keeps_unmentioned_members_and_takes_numbers_for_texts()
    {
        var record = JsonHelper.DecodeJosn<Record>("""{"name":12,"Items":["9"],"Levels":{"4":2},"Unknown":[]}""")!;

        Assert.Equal(("12", GameChannel.Google, 2.0), (record.Name, record.Channel, record.Levels[4]));
        // Items started as [1, 2], so a reader that appended to the list would give three numbers
        // here.
        Assert.Equal([9], record.Items);
    }

    [Fact]
    public void An_empty_text_is_no_object_and_a_broken_one_is_an_error()
    {
        Assert.Null(JsonHelper.DecodeJosn<Record>(""));
        Assert.Equal("", JsonHelper.ToJson(null));
        Assert.ThrowsAny<JsonException>(() => JsonHelper.DecodeJosn<Record>("""{"Items":[1,"""));
    }

    [Fact]
    public void Untyped_values_are_read_through_getters_with_defaults()
    {
        // The big number is 2^53 + 1, which a double cannot hold, so reading it back exactly rules
        // out a detour through floating point.
        var table = JsonHelper.DecodeJosn<Hashtable>("""{"big":9007199254740993,"on":"TRUE","list":[1,2.5,"3"],"inner":{"n":3.5}}""");

        Assert.Equal(9007199254740993, table.GetLong("big"));
        Assert.Throws<OverflowException>(() => table.GetInt("big"));
        Assert.True(table.GetBool("on"));
        Assert.Equal([1, 2, 3], table.GetIntArray("list")!);
        // Halves go to the even neighbour: 3.5 gives 4 here, and 2.5 gave 2 in the list above.
        Assert.Equal(4, table.GetHashtable("inner").GetInt("n"));
        Assert.Equal((-1, "", null), (table.GetInt("none"), table.GetString("none"), table.GetString("big")));
    }

    sealed class Record
    {
        /// <summary>
        /// Declared first but expected last in the text, because properties follow the fields.
        /// </summary>
        public DateTime When { get; set; } = DateTime.UnixEpoch;
        public string? Name = null;
        public GameChannel Channel = GameChannel.Google;
        public List<int> Items = [1, 2];
        public readonly Dictionary<int, double> Levels = [];
        public object? Extra;
    }
}
