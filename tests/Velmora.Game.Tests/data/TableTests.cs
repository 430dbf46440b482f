/*
 * Checks the packer that turns JSON tables into binary sheets, and the reader that turns those
 * sheets into typed rows or key-value tables. Hand-written bytes fix the format between the two:
 * the packer must produce them and the reader must accept them. Reader tests go through Tables,
 * which builds a fresh manager over one file and collects its errors in reports. The last test
 * runs the tables shipped with the game through the same path.
 */
using System.Text;
using Velmora.Game.Data;
using Velmora.TablePacker;
using static Velmora.Game.Tests.Bytes;

namespace Velmora.Game.Tests.Data;

public class TableTests
{
    /// <summary>
    /// The spaces around "Spare" and "vert" must be trimmed for the sheet and the direction to be
    /// recognized. ProToolItem describes the items nested in Rewards, and Hollow has no fields at
    /// all.
    /// </summary>
    const string Schema = """
        <any>
          <tableGroup name="BoxConfig"><sheet> Spare </sheet></tableGroup>
          <table name="BoxConfig"><f name="Level" type="int"/><f name="Rewards" type="ProToolItem" count=""/></table>
          <table name="ProToolItem"><f name="Type" type="string"/><f name="Count" type="float"/><f name="Probability" type="float"/></table>
          <table name="Hollow"/>
          <excel name="Keys" direction=" vert "/>
        </any>
        """;

    /// <summary>
    /// Row one is Level 3 and one reward: a two-byte item count, "Coin" behind a four-byte length,
    /// then the floats 10 and 0.5. Row two is Level 4 with a count of 0. Together they take 28
    /// bytes, hence the size 1C in BoxFile.
    /// </summary>
    const string BoxRows = "03000000 0100 04000000 436F696E 00002041 0000003F  04000000 0000";
    /// <summary>
    /// Each entry is a key with a four-byte length, a type byte and a value: n is the integer 7, b
    /// is true, and l is a list kept as the text [1,2]. They take 10, 7 and 15 bytes, 32 in all,
    /// which is the 20 in KeysFile.
    /// </summary>
    const string Entries = "01000000 6E 04 07000000  01000000 62 01 01  01000000 6C 06 05000000 5B312C325D";

    /// <summary>
    /// xUnit creates the class anew for each test, so errors do not carry over.
    /// </summary>
    readonly List<string> reports = [];

    /// <summary>
    /// A sheet count, then for each sheet its name behind a four-byte length, the size of its body
    /// and the body.
    /// </summary>
    static byte[] BoxFile => Hex($"01  09000000 426F78436F6E666967  1C000000 {BoxRows}");

    static byte[] KeysFile => Hex($"01  04000000 4B657973  20000000 {Entries}");

    [Fact]
    public void The_packer_writes_the_bytes_of_the_format()
    {
        var files = Pack(
            ("BoxConfig", """{ "fields": { "Level": "int", "Rewards": "Prize[]" }, "rows": [[3, [["Coin", 10, 0.5]]], [4, []]] }"""),
            ("Prize", """{ "fields": { "Type": "string", "Count": "float", "Probability": "float" } }"""),
            ("Keys", """{ "values": { "n": 7, "b": true, "l": [1, 2] } }"""));

        Assert.Equal(BoxFile, files["BoxConfig.bin"]);
        Assert.Equal(KeysFile, files["Keys.bin"]);
    }

    /// <summary>
    /// Rows are counted from 1 in the messages. A value is checked for its type, so 2.5 is refused
    /// for an int and not rounded.
    /// </summary>
    [Theory]
    [InlineData("[1, 2]", "row 1: expected one value for each of Level")]
    [InlineData("[1], [2.5]", "row 2, Level: 2.5 is no int")]
    [InlineData("""{ "Levle": 1 }""", "row 1: Level is missing")]
    public void The_packer_says_where_a_source_is_wrong(string rows, string message)
    {
        var mistake = Assert.Throws<TableException>(() => Pack(("Rooms", $$"""{ "fields": { "Level": "int" }, "rows": [{{rows}}] }""")));

        Assert.Equal(("Rooms.json", message), (mistake.Path, mistake.Message));
    }

    /// <summary>
    /// The row lists its fields in another order than the declaration, so they must be matched by
    /// name. Big exceeds the int range, and "é" is longer in bytes than in characters. The schema
    /// used for reading is the Config.xml that the packer wrote along with the data.
    /// </summary>
    [Fact]
    public void Every_kind_of_field_comes_back_from_its_source()
    {
        var files = Pack(("Mixed", """
            {
              "fields": { "Big": "long", "Fine": "double[]", "Flags": "bool[]", "Days": "enum System.DayOfWeek[]", "Texts": "string[]" },
              "rows": [{ "Texts": ["é", ""], "Big": 5000000000, "Fine": [0.1], "Flags": [true, false], "Days": ["Friday"] }]
            }
            """));

        var row = Tables(files["Mixed.bin"], Encoding.UTF8.GetString(files["Config.xml"])).GetTableRowDatas<Mixed>()!.Single();

        Mixed expected = new() { Big = 5_000_000_000, Fine = [0.1], Flags = [true, false], Days = [DayOfWeek.Friday], Texts = ["é", ""] };
        Assert.Equivalent(expected, row, strict: true);
    }

    [Fact]
    public void Sheets_written_by_hand_are_read_once_and_shared()
    {
        var loads = 0;
        // Two sheets in one file: the box rows, and "Spare" with six bytes for Level 9 without
        // rewards.
        var file = Hex($"02  09000000 426F78436F6E666967  1C000000 {BoxRows}  05000000 5370617265  06000000 09000000 0000");
        var tables = new TableDataMannager();
        // The file is handed out on the first request only, so the second sheet must come from
        // what was already loaded.
        tables.InitConfig(Schema, _ => ++loads == 1 ? file : null, FindType);

        var boxes = tables.GetTableRowDatas<BoxConfig>()!;

        Assert.Equal([(3, 1), (4, 0)], boxes.Select(box => (box.Level, box.Rewards.Length)));
        Assert.Equivalent(new ProToolItem { Type = "Coin", Count = 10, Probability = 0.5f }, boxes[0].Rewards[0]);
        Assert.Same(boxes, tables.GetTableRowDatas<BoxConfig>());
        Assert.Equal(9, tables.GetTableRowDatas<BoxConfig>("BoxConfig", "Spare", _ => true)!.Single().Level);
        Assert.Equal(1, loads);
    }

    [Fact]
    public void A_key_value_sheet_gives_typed_values_and_skips_an_unknown_type()
    {
        // Key x has the unknown type 9 and no value, adding 6 bytes to the 32, hence 26. It reads
        // as null, and the entries after it are still found.
        var values = Tables(Hex($"01  04000000 4B657973  26000000 01000000 78 09 {Entries}")).GetVertTableData("Keys", "Keys");

        Assert.Equal((7, true, -1), (values.GetSample("n", 0), values.GetSample("b", false), values.GetSample("absent", -1)));
        Assert.Equal([1, 2], values.GetMultiple<int[]>("l")!);
        Assert.Null(values!["x"]);
        // Repeating the entries gives each key twice, which makes the whole table null.
        Assert.Null(Tables(Hex($"01  04000000 4B657973  40000000 {Entries} {Entries}")).GetVertTableData("Keys", "Keys"));
    }

    [Fact]
    public void A_row_that_does_not_fit_makes_its_sheet_null_and_is_reported()
    {
        // The body has two bytes where Level needs four. The field's error is reported first and
        // the table's after it, which is why the last two reports are compared.
        Assert.Null(Tables(Hex("01  09000000 426F78436F6E666967  02000000 0300")).GetTableRowDatas<BoxConfig>());
        Assert.Equal("read field date error!  field:Level  class:BoxConfig  configType:int row:1  isArray:False  count:1", reports[^2]);
        Assert.Equal("Read table:BoxConfig data error", reports[^1]);

        Assert.Null(Tables(BoxFile).GetVertTableData("BoxConfig", "BoxConfig"));
        Assert.StartsWith("dont find field! field:Level", reports[^2]);

        // A row without fields uses up no bytes, so this one-byte body could not be consumed row
        // by row; the expected answer is null.
        Assert.Null(Tables(Hex("01  06000000 486F6C6C6F77  01000000 00")).GetTableData<object>("Hollow", "Hollow"));
    }

    [Fact]
    public void Damaged_sheet_files_end_in_an_error_or_a_null()
    {
        // A cut file has to fail loudly; other damage may also end in a null or in rows with wrong
        // values.
        Assert.All(Truncations(BoxFile), cut => Assert.Throws<EndOfStreamException>(() => Tables(cut).GetTableRowDatas<BoxConfig>()));
        AssertSurvivesDamage(BoxFile, file => Tables(file).GetTableRowDatas<BoxConfig>());
        AssertSurvivesDamage(KeysFile, file => Tables(file).GetVertTableData("Keys", "Keys"));
    }

    [Theory]
    [InlineData("<table/>", "path has table no name attribute!")]
    [InlineData("<table name='A'/><table name='A'/>", "path alery has table A")]
    [InlineData("<tableGroup name='A'/>", "path  don't find TableGroup A!")]
    public void A_broken_schema_is_refused(string elements, string message) => Assert.Equal(
        message, Assert.Throws<InvalidDataException>(() => new ExcelTablesConfig().ReadConfig($"<r>{elements}</r>", "path")).Message);

    [Fact]
    public void Every_shipped_table_fits_its_row_class()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "resources/GameData/ExcleTable");
        var schema = File.ReadAllText(Path.Combine(folder, "Config.xml"));
        var sheets = Directory.GetFiles(folder, "*.bin");
        foreach (var sheet in sheets)
        {
            var name = Path.GetFileNameWithoutExtension(sheet);
            // The row type is known only at run time, from the file's name, so the generic method
            // is called by reflection.
            var read = typeof(TableDataMannager).GetMethod(nameof(TableDataMannager.GetTableData))!;
            read.MakeGenericMethod(FindType(name) ?? typeof(object)).Invoke(Tables(File.ReadAllBytes(sheet), schema), [name, name]);
        }

        // Guards against passing because no table was found.
        Assert.NotEmpty(sheets);
        Assert.Empty(reports);
    }

    static Dictionary<string, byte[]> Pack(params (string Name, string Json)[] sources) =>
        new Packer([.. sources.Select(source => Table.Parse(source.Name + ".json", source.Json))]).Pack();

    /// <summary>
    /// Full names such as System.DayOfWeek resolve directly; bare table names are looked up in the
    /// namespace of BoxConfig.
    /// </summary>
    static Type? FindType(string name) => Type.GetType(name) ?? typeof(BoxConfig).Assembly.GetType($"{typeof(BoxConfig).Namespace}.{name}");

    TableDataMannager Tables(byte[] file, string schema = Schema)
    {
        var tables = new TableDataMannager { OnException = error => reports.Add(error.Message) };
        // The same bytes are returned whatever file is asked for.
        tables.InitConfig(schema, _ => file, FindType);
        return tables;
    }

    sealed class Mixed
    {
        public long Big;
        public double[] Fine = [];
        public bool[] Flags = [];
        public DayOfWeek[] Days = [];
        public string[] Texts = [];
    }
}
