/*
 * Checks the store that keeps lists of records in one file per account and name. A test calls
 * Init, changes records, and then clears the cache so that the next read has to parse the file.
 * Score supplies a tiny record format whose bytes can be written out by hand.
 */
using System.Text;
using Velmora.Game.Data;
using static Velmora.Game.Tests.Bytes;

namespace Velmora.Game.Tests.Data;

public class RecordFileTests
{
    static GameDataBaseManger Records => GameDataBaseManger.I;

    static string ScoresFile => GameDataBaseManger.DataBaseDir + "Guest/scores1";

    [IsolatedFact]
    public void Inserts_into_a_new_file_write_the_header_once_and_read_back()
    {
        Assert.Null(Records.ReadData<Score>("scores"));
        Records.Init("Guest");
        // The second Init has no effect: the file is still expected under "Guest".
        Records.Init("ignored");

        Records.InsertData("scores", new Score { Points = 1 }, true);
        Records.InsertData("scores", new Score { Points = 258 }, true);
        Records.ClearnCache("scores");

        // One header byte, then four little-endian bytes per record: 258 is 02 01 00 00. A header
        // repeated by the second insert would show here.
        Assert.Equal(Hex("AB 01000000 02010000"), File.ReadAllBytes(ScoresFile));
        Assert.Equal([1, 258], Records.ReadData<Score>("scores")!.Select(score => score.Points));

        // A null condition deletes every record but leaves the header; CleranDB then makes the
        // data read as null again.
        Records.DeleteData<Score>("scores", null, true);
        Assert.Equal(Hex("AB"), File.ReadAllBytes(ScoresFile));
        Records.CleranDB("scores");
        Assert.Null(Records.ReadData<Score>("scores"));
    }

    /// <summary>
    /// The limit of 3 days falls between the two records: 3 days and 1 minute goes, 2 days and 23
    /// hours stays.
    /// </summary>
    [IsolatedFact]
    public void Old_records_are_deleted_by_age_and_the_rest_keep_their_time()
    {
        var young = Clock.Now - new TimeSpan(2, 23, 0, 0);
        Records.Init("Guest");
        Records.SaveData<RecordBase>("scores", [new() { time = Clock.Now - new TimeSpan(3, 0, 1, 0) }, new() { time = young }]);

        RecordBase.DeleteData<RecordBase>("scores", 3);
        Records.ClearnCache("scores");

        Assert.Equal(young, Assert.Single(Records.ReadData<RecordBase>("scores")!).time);
    }

    [IsolatedFact]
    public void A_damaged_record_file_fails_and_is_not_misread()
    {
        // A record is its time as text: a two-byte length of 18, then 18 digits.
        byte[] whole = [18, 0, .. Encoding.ASCII.GetBytes("639087408000000000")];
        // Read writes straight into the account's folder, which must exist by then.
        Records.Init("Guest");

        Assert.All(Truncations(whole), cut => Assert.Throws<EndOfStreamException>(() => Read(cut)));
        AssertSurvivesDamage(whole, Read);

        static void Read(byte[] file)
        {
            File.WriteAllBytes(ScoresFile, file);
            Records.ClearnCache("scores");
            Records.ReadData<RecordBase>("scores");
        }
    }

    /// <summary>
    /// "Guest2" begins with "Guest", so comparing bare path prefixes would wrongly take it for a
    /// folder inside the source. The same folder with a trailing slash still counts as itself.
    /// </summary>
    [Fact]
    public void A_folder_is_copied_to_a_sibling_with_a_longer_name_but_not_into_itself()
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder["Guest/inner"]);
        FileHelper.AppendBytes(folder["Guest/inner/file"], [1, 2]);

        FileHelper.CopyDirectory(folder["Guest"], folder["Guest2"]);

        Assert.Equal([1, 2], File.ReadAllBytes(folder["Guest2/inner/file"]));
        Assert.Throws<IOException>(() => FileHelper.CopyDirectory(folder["Guest/"], folder["Guest"]));
        Assert.Throws<IOException>(() => FileHelper.CopyDirectory(folder["Guest"], folder["Guest/inner"]));
    }

    sealed class Score : IGameDataBase
    {
        public int Points;

        /// <summary>
        /// Must consume exactly what WriteHead writes, or every record after it is read from the
        /// wrong offset.
        /// </summary>
        public static void ReadHead(ByteBuffer buffer) => Assert.Equal(0xAB, buffer.ReadByte());

        public static void WriteHead(ByteBuffer buffer) => buffer.WriteByte(0xAB);

        public void ReadLine(ByteBuffer buffer) => Points = buffer.ReadInt();

        public void WriteLine(ByteBuffer buffer) => buffer.WriteInt(Points);
    }
}
