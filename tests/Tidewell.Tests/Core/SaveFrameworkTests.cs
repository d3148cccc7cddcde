/*
 * Checks how records are written to the data folder, read back and rescued from damage. Ledger is
 * a small data manager whose Load reads into a new model and whose Save writes that same model, so
 * a test changes the record that Load returned and then saves. Files are also written directly
 * through the data folder to stage broken or odd contents. Every test has a rig of its own, and
 * pending writes are finished before it is disposed.
 */
namespace Tidewell.Tests;

public sealed class SaveFrameworkTests : IDisposable
{
    /// <summary>
    /// The map identifier set here decides the folder of the map's own record, which the first test
    /// reads from Level2.
    /// </summary>
    private readonly EngineRig _rig = new(() => new("Map")
    {
        Components = [new GeneralManager { MapIdentifier = MapIdentifier.Level2, Enabled = false }],
    });

    private DataFolder Data => _rig.Runtime.Data;

    public void Dispose()
    {
        Data.FinishWrites();
        _rig.Dispose();
    }

    [Fact]
    public void A_record_is_written_on_one_line_and_merged_into_the_defaults()
    {
        var record = Load();
        record.Money = 1;
        record.Levels.Add(7);
        record.Visits[MapIdentifier.Level1] = new(2030, 6, 1, 9, 0, 0, 500, DateTimeKind.Utc);
        Assert.True(Ledger.Instance.Save());

        // Map holds its default, Level1, and is written as the number 3, while the same value as a
        // key in Visits is written by name. The 500 milliseconds shorten to ".5".
        const string Written =
            """{"Money":1.0,"Map":3,"Note":null,"Levels":[1,7],"Visits":{"Level1":"2030-06-01T09:00:00.5Z"}}""";
        Assert.Equal(Written, Data.ReadText("ledger.json"));
        Assert.Equal("{}", Data.ReadText("Level2/ledger.json"));

        var loaded = Load();
        // Loading adds to the default list and does not replace it: the default [1] followed by
        // the saved [1,7] gives [1, 1, 7].
        Assert.Equal([1, 1, 7], loaded.Levels);
        Assert.Equal(DateTimeKind.Utc, loaded.Visits[MapIdentifier.Level1].Kind);
        Assert.Empty(_rig.Errors);
    }

    /// <summary>
    /// Several cases hold a readable Money of 9 before the fault. The record must still show the
    /// default 5, since a file that fails part of the way through may not leave its first half
    /// behind.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"Money":9.0,"Lev""")]
    [InlineData("""{"Money":9.0}{"Money":8.0}""")]
    [InlineData("\0\0\u00ff garbage")]
    [InlineData("null")]
    [InlineData("""{"Money":9.0,"Levels":"many"}""")]
    public void A_broken_file_is_kept_and_gives_the_defaults_or_the_good_copy_but_never_half_of_itself(string broken)
    {
        Data.WriteText("ledger.json", broken);
        var record = Load();
        Assert.Equal(5, record.Money);
        Assert.Equal(broken, Data.ReadText("ledger.json.damaged"));
        Assert.Contains("ledger.json", Assert.Single(_rig.Errors));

        record.Money = 42;
        Ledger.Instance.Save();
        // The good copy is made only after this much running time. The main file is then broken
        // again, so the 42 below can come only from that copy, not from the defaults.
        _rig.Run(SaveFiles.GoodCopySeconds + 1);
        Data.FinishWrites();
        Data.WriteText("ledger.json", broken);

        Assert.Equal(42, Load().Money);
    }

    /// <summary>
    /// Each text has one bad value beside a good Note. The note must survive while the bad property
    /// falls back to its default. The -3.0 is a valid number that Repair turns down.
    /// </summary>
    [Theory]
    [InlineData("""{"Note":"kept","Money":"NaN"}""")]
    [InlineData("""{"Note":"kept","Money":-3.0}""")]
    [InlineData("""{"Note":"kept","Map":99}""")]
    [InlineData("""{"Note":"kept","Levels":null}""")]
    [InlineData("""{"Note":"kept","Visits":{"Atlantis":"2030-06-01T09:00:00Z"}}""")]
    public void An_impossible_value_costs_only_itself(string odd)
    {
        Data.WriteText("ledger.json", odd);

        var record = Load();

        Assert.Equal(("kept", 5, MapIdentifier.Level1, 1), (record.Note, record.Money, record.Map, record.Levels.Single()));
        Assert.Equal(odd, Data.ReadText("ledger.json.damaged"));
    }

    [Fact]
    public void A_file_written_over_and_over_holds_just_its_latest_text_whether_longer_or_shorter()
    {
        // The lengths go up and down, so a shorter text written over a longer one would show any
        // tail left behind.
        string[] texts = ["first", "a good deal longer than the first", "", "short", "the last, longer than the one before"];
        foreach (string text in texts)
        {
            Data.WriteText("Level2/notes.json", text);
            Assert.Equal(text, Data.ReadText("Level2/notes.json"));
        }
        Assert.Empty(_rig.Errors);
    }

    [Fact]
    public void A_save_that_fails_is_logged_once_and_leaves_the_old_file()
    {
        var record = Load();
        Ledger.Instance.Save();
        string before = Data.ReadText("ledger.json");
        // A folder that occupies the temporary file's name makes the save fail before it touches
        // the real file.
        var obstacle = Directory.CreateDirectory(Data.PathOf("ledger.json.tmp"));

        record.Money = 6;
        Assert.False(Ledger.Instance.Save());
        Assert.False(Ledger.Instance.Save());
        Assert.Equal(before, Data.ReadText("ledger.json"));
        Assert.Single(_rig.Errors);

        obstacle.Delete();
        Assert.True(Ledger.Instance.Save());
    }

    [Fact]
    public void An_unchanged_record_is_not_written_again_and_a_changed_one_is()
    {
        var record = Load();
        Assert.True(Ledger.Instance.Save());
        var written = File.GetLastWriteTimeUtc(Data.PathOf("ledger.json"));
        // Sets the file's time back an hour, so that a rewrite would show however coarse the file
        // system's clock is.
        File.SetLastWriteTimeUtc(Data.PathOf("ledger.json"), written.AddHours(-1));

        Assert.True(Ledger.Instance.Save());
        Assert.Equal(written.AddHours(-1), File.GetLastWriteTimeUtc(Data.PathOf("ledger.json")));

        record.Money = 9;
        Assert.True(Ledger.Instance.Save());
        Assert.Contains("\"Money\":9.0", Data.ReadText("ledger.json"));
        Assert.Equal(9, Load().Money);
    }

    private static Entries Load() => Ledger.Instance.Load();

    private sealed class Entries : DataFragment
    {
        public double Money { get; set; } = 5;
        public MapIdentifier Map { get; set; } = MapIdentifier.Level1;
        public string? Note { get; set; }
        public List<int> Levels { get; set; } = [1];
        public Dictionary<MapIdentifier, DateTime> Visits { get; set; } = [];

        /// <summary>
        /// Returns true only when it changed something: -3 becomes 5 and gives true, while 0 is no
        /// debt and stays.
        /// </summary>
        public override bool Repair()
        {
            bool isInDebt = Money < 0;
            Money = isInDebt ? 5 : Money;
            return isInDebt;
        }
    }

    private sealed class Model : DataModel<Entries, PersistentPrivateData>
    {
        public override string Name => "ledger";
    }

    private sealed class Ledger : DataManager<Ledger, Entries, PersistentPrivateData>
    {
        private Model _model = new();

        public Entries Load()
        {
            // A new model each time keeps earlier changes in memory out of the result. It is
            // stored in the field because Save writes whatever model is there.
            LoadData(_model = new());
            return _model.SharedData;
        }

        public bool Save() => SaveData(_model);
    }
}
