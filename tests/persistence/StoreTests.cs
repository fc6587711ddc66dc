/*
 * Checks how values are stored on disk and what happens to them when files are damaged, operations
 * fail or all data is wiped. The tests plant or inspect bytes through Disk, call CheckAtStartUp as
 * a starting program would, and then read the variables. Damaged files are moved to an unreadable
 * folder and, where a last good copy reads, replaced by it. The machine outlives each TestWorld,
 * so opening another on it is a restart.
 */
using System.Text;
using PersistentSO;
using Guid = PersistentSO.Guid;

namespace Skeinwork.Tests.PersistenceTests;

public sealed class StoreTests
{
    /// <summary>
    /// The bytes that a saved file starts with, in hex. After them come the length of the JSON, the
    /// JSON in UTF-8 and the end marker 0B.
    /// </summary>
    const string Opening = "0001000000FFFFFFFF01000000000000000601000000";
    /// <summary>
    /// The key is the hex form of the guid in Number(), where 26 is 1A, so FilePath is the file of
    /// Number(1).
    /// </summary>
    const string Key = "0000001A000000000000000000000001", FilePath = $"/data/PersistentSO/{Key}.dat";

    readonly TestMachine machine = new();

    IDictionary<string, byte[]> Disk => machine.Files.Contents;

    /// <summary>
    /// Each row must be refused as invalid data. The last line holds files that are whole in form
    /// but whose JSON gives no integer Value.
    /// </summary>
    public static TheoryData<string> Damage =>
    [
        "00",
        Opening,
        Opening + "0B7B2256616C7565223A357D", // no end marker
        Opening + "FFFFFFFF077B7D0B", // claims two gigabytes
        Opening + "FFFFFFFF0F7B7D0B", // claims a negative length
        Opening + "FFFFFFFFFFFF0B",
        Opening + "02C3280B", // not UTF-8
        Holding("five"), Holding("{}"), Holding("""{"Value":null}"""), Holding("""{"Value":"5"}"""),
    ];

    /// <summary>
    /// Writes the length as a single byte counted in characters, so it suits only ASCII JSON of up
    /// to 127 characters; a greater length takes two bytes.
    /// </summary>
    static string Holding(string json) => $"{Opening}{json.Length:X2}{Convert.ToHexString(Encoding.UTF8.GetBytes(json))}0B";

    static PersistentIntVariable Number(uint id = 1) => new() { guid = new(26, 0, 0, id), initialValue = 1 };

    [Fact]
    public void Files_have_exactly_these_bytes()
    {
        using var world = new TestWorld(machine);

        Number().Value = 5;
        // The first 0B is the length, as {"Value":5} has 11 characters, and the last one is the
        // end marker.
        Assert.Equal(Opening + "0B7B2256616C7565223A357D0B", Convert.ToHexString(Disk[FilePath]));

        PersistentSOHelper.Save(Key, new List<ColorListStruct> { new() { ColorList = [new(1, 0.5f, 0)] } });
        Assert.Equal(Holding("""{"Value":[{"ColorList":[{"r":1.0,"g":0.5,"b":0.0,"a":1.0}]}]}"""), Convert.ToHexString(Disk[FilePath]));

        // 94 letters of two bytes each and 12 bytes of JSON around them make 200, the length
        // written in seven-bit groups as C8 01.
        string text = PersistentSOHelper.Save(Key, new string('é', 94));
        Assert.StartsWith(Opening + "C801", Convert.ToHexString(Disk[FilePath]));
        Assert.Equal(text, PersistentSOHelper.Load(Key, ""));
    }

    [Fact]
    public void Ids_parse_loosely_and_have_a_fixed_hash_and_binary_form()
    {
        // Leading space, separators between the groups and text after the 32nd digit are all
        // ignored, but one digit too few, as in Key[1..], fails.
        var id = new Guid(" 0000001a-00000002 00000003-FFFFFFFFtail");
        var stream = new MemoryStream();
        new BinaryWriter(stream).Write(id);

        Assert.Equal("0000001A0000000200000003FFFFFFFF", id.ToHexString());
        // The last part, FFFFFFFF, is -1 as an int, and XOR with -1 flips all bits, hence the ~ in
        // place of a fourth XOR.
        Assert.Equal(~(((26 * 397 ^ 2) * 397 ^ 3) * 397), id.GetHashCode());
        // In binary each part has its low byte first, so 26 is 1A000000, unlike in the hex string.
        Assert.Equal("1A0000000200000003000000FFFFFFFF", Convert.ToHexString(stream.ToArray()));
        Assert.Equal(id, new BinaryReader(new MemoryStream(stream.ToArray())).ReadGuid());
        Assert.False(Guid.TryParse(Key[1..], out _));
    }

    [Fact]
    public void A_missing_file_is_created_and_an_empty_one_is_left_empty()
    {
        using var world = new TestWorld(machine);
        PersistentSOHelper.ClearAll();

        // Loading a missing file also saves the default, so the second call finds the 3 and
        // ignores its own 4.
        Assert.Equal(3, PersistentSOHelper.Load(Key, 3));
        Assert.Equal(3, PersistentSOHelper.Load(Key, 4));

        // An empty file is not treated as damage: start-up leaves it in place, and loading gives
        // the default without writing it.
        Disk[FilePath] = [];
        SavedData.Current.CheckAtStartUp();
        Assert.Equal(4, PersistentSOHelper.Load(Key, 4));
        Assert.Empty(Disk[FilePath]);

        PersistentSOHelper.Clear(Key);
        Assert.Empty(Disk);
    }

    [Theory, MemberData(nameof(Damage))]
    public void A_damaged_file_fails_untouched_until_start_up_sets_it_aside(string bytes)
    {
        using var world = new TestWorld(machine);
        PersistentIntVariable damaged = Number(), sound = Number(2);
        sound.Value = 9;
        Disk[FilePath] = Convert.FromHexString(bytes);

        Assert.Throws<InvalidDataException>(() => damaged.Value);
        // Assigning must fail too, or the new value would overwrite bytes that have not been set
        // aside yet.
        Assert.Throws<InvalidDataException>(() => damaged.Value = 2);
        SavedData.Current.CheckAtStartUp();

        Assert.Equal((1, 9), (damaged.Value, sound.Value));
        Assert.Equal(bytes, Convert.ToHexString(Disk[$"/data/unreadable/{Key}.dat"]));
        Assert.True(world.Logged(LogKind.Warning, Key));
    }

    [Theory]
    [InlineData("sound", 5, false)]
    [InlineData("damaged", 1, true)]
    [InlineData("empty", 1, true)]
    [InlineData("missing", 1, true)]
    public void A_damaged_file_is_put_back_from_its_last_good_copy_if_that_reads(string copy, int value, bool startedOver)
    {
        using (new TestWorld(machine)) Number().Value = 5;
        byte[] good = Disk[FilePath];
        // A save leaves an identical copy beside the file, which start-up can put back.
        Assert.Equal(good, Disk[FilePath + ".last-good"]);
        Disk[FilePath] = [1, 2, 3];
        // The damaged copy made below lacks its last two bytes, the closing brace and the end
        // marker.
        if (copy == "missing") Disk.Remove(FilePath + ".last-good");
        else if (copy != "sound") Disk[FilePath + ".last-good"] = copy == "empty" ? [] : good[..^2];

        using var world = new TestWorld(machine);
        var number = Number();
        SavedData.Current.CheckAtStartUp();

        Assert.Equal((value, startedOver), (number.Value, SavedData.Current.StartedOver.Value));
        Assert.Equal([1, 2, 3], Disk[$"/data/unreadable/{Key}.dat"]);
        // A copy that cannot be used is set aside like the file itself; a sound one stays and a
        // missing one leaves nothing to move.
        Assert.Equal(copy is "damaged" or "empty", Disk.ContainsKey($"/data/unreadable/{Key}.dat.last-good"));
        if (copy == "sound") Assert.Equal(good, Disk[FilePath]);
    }

    [Fact]
    public void Start_up_also_checks_files_whose_variable_is_made_later()
    {
        // No variable object exists for this file at start-up, so the check has to go by the files
        // in the folder.
        machine.Files.Put(FilePath, [1, 2, 3]);
        using var world = new TestWorld(machine);
        PersistentSOHelper.Save(new Guid(26, 0, 0, 2).ToHexString(), 9);

        SavedData.Current.CheckAtStartUp();

        Assert.Equal((1, 9), (Number().Value, Number(2).Value));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whichever_file_operation_fails_each_value_is_its_old_or_its_new_one(bool allLaterOnesFailToo)
    {
        bool reached = true;
        // Each pass lets a later file operation fail, on a new machine. The loop ends after the
        // pass in which the play-through finishes before the chosen operation is reached.
        for (int n = 1; reached; n++)
        {
            var machine = new TestMachine();
            using (new TestWorld(machine)) Number(1).Value = Number(2).Value = 10;

            // Counted from the operations already done, so the saving of the two tens above is not
            // hit.
            int failing = machine.Files.Operations + n;
            machine.Files.Fails = operation => allLaterOnesFailToo ? operation >= failing : operation == failing;
            int[] expected = PlayThroughFailures(machine);
            // Must be read before the restart, whose own file operations would raise the count.
            reached = machine.Files.Operations >= failing;

            machine.Files.Fails = _ => false;
            using var restarted = new TestWorld(machine);
            PersistentIntVariable[] numbers = [Number(1), Number(2), Number(3)];
            SavedData.Current.CheckAtStartUp();
            Assert.Equal(expected, numbers.Select(number => number.Value));
            Assert.Equal(numbers.Select(number => number.Guid), PersistentSOHelper.GetAllGuids());
            // An interrupted save must not look like damage on the next start, so nothing may be
            // logged.
            Assert.Empty(restarted.Log);
        }
    }

    /// <summary>Starts up and assigns three values, the last without a file yet. Answers what each must now be.</summary>
    static int[] PlayThroughFailures(TestMachine machine)
    {
        using var world = new TestWorld(machine);
        world.Tolerate("failed on");
        (PersistentIntVariable Variable, int Old)[] numbers = [(Number(1), 10), (Number(2), 10), (Number(3), 1)];
        SavedData.Current.CheckAtStartUp();
        // An assignment that throws IOException must leave the old value, and one that returns
        // must have saved the 20.
        return [.. numbers.Select(number => Record.Exception(() => number.Variable.Value = 20) is IOException ? number.Old : 20)];
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_and_nothing_in_it_is_lost()
    {
        using var world = new TestWorld(machine);
        world.Tolerate("cannot be changed");
        PersistentIntVariable damaged = Number(1), sound = Number(2), fresh = Number(3);
        sound.Value = 9;
        Disk[FilePath] = [1, 2, 3];
        // Set only now, because the sound value and the damaged bytes must already be on disk.
        machine.Files.ReadOnly = true;

        SavedData.Current.CheckAtStartUp();

        Assert.True(world.Logged(LogKind.Error, "/data is full or cannot be written"));
        Assert.True(SavedData.Current.CannotSave.Value);
        Assert.Throws<IOException>(() => sound.Value = 10);
        Assert.Equal((1, 9, 1), (damaged.Value, sound.Value, fresh.Value));

        machine.Files.ReadOnly = false;
        // A save that succeeds takes back the CannotSave flag.
        fresh.Value = 2;
        Assert.False(SavedData.Current.CannotSave.Value);
        // The damaged file was not set aside while the folder was read-only, so assigning is still
        // refused and its bytes stay as they were.
        Assert.Throws<IOException>(() => damaged.Value = 2);
        Assert.Equal([1, 2, 3], Disk[FilePath]);
    }

    [Fact]
    public void After_the_wipe_nothing_is_written_again()
    {
        using (var world = new TestWorld(machine))
        {
            Number().Value = 5;
            world.World.Preferences.Set("LevelNumber", 7);
            // Runs when the world is closed, after the wipe, and tries to store an 8 in both the
            // file and the preferences. Neither may come back after the restart.
            world.World.Quitting.Add(() => world.World.Preferences.Set("LevelNumber", Number().Value = 8));
            SavedData.Current.Wipe();
        }

        using var restarted = new TestWorld(machine);
        Assert.False(PersistentSOHelper.ExistsAny());
        Assert.Equal(-1, restarted.World.Preferences.Get("LevelNumber", -1));
    }
}
