/*
 * Exercises DataBank, which keeps objects under a key in memory and writes or reads them as files
 * in a save folder. Store, Save, Clear, Load and Get run in that order in the full round trip, and
 * the other tests cover an absent key, a missing file and a wrong type. Each test gets its own
 * player, which is disposed afterwards.
 */
using Engine.Runtime;
using Engine.Storage;
using Park.Scripts.DataBank;

namespace Park.Tests.Scripts.DataBank.Save;

public sealed class DataBankTests : IDisposable
{
    private readonly Player _player = ParkTestPlayer.Create();
    /// <summary>
    /// Field initializers run in textual order, so the player exists before the bank is opened.
    /// </summary>
    private readonly Park.Scripts.DataBank.DataBank _bank = Park.Scripts.DataBank.DataBank.Open();

    public void Dispose() => _player.Dispose();

    public sealed class Note
    {
        public string Text = "";
        public List<int> Numbers = new();

        /// <summary>
        /// A getter without a setter, there to show that the JSON holds just the two fields.
        /// </summary>
        public int Ignored => Numbers.Count;
    }

    [Fact]
    public void Save_of_a_key_never_stored_is_false_and_writes_nothing()
    {
        Assert.False(_bank.Save("note"));
        Assert.False(Directory.Exists(_bank.SavePath));
    }

    [Fact]
    public void First_save_creates_the_folder_and_load_gives_back_the_same_json()
    {
        var note = new Note { Text = "ひよこ \"1\"", Numbers = [3, 1, 2] };
        _bank.Store("note", note);

        Assert.True(_bank.Save("note"));
        Assert.Equal(Path.Combine(Application.PersistentDataPath, "SaveData", "note.dat"), _bank.SaveFilePath("note"));
        Assert.True(File.Exists(_bank.SaveFilePath("note")));

        // Clearing drops the stored note, so what Get returns below must have come from the file.
        _bank.Clear();
        Assert.True(_bank.Load<Note>("note"));
        var loaded = _bank.Get<Note>("note")!;
        Assert.NotSame(note, loaded);
        Assert.Equal(SaveJson.ToText(note), SaveJson.ToText(loaded));
        Assert.Equal("{\"Text\":\"ひよこ \\u00221\\u0022\",\"Numbers\":[3,1,2]}", SaveJson.ToText(loaded));
    }

    [Fact]
    public void Load_of_a_missing_file_is_false_and_keeps_the_stored_object()
    {
        var note = new Note();
        _bank.Store("note", note);

        Assert.False(_bank.Load<Note>("note"));
        Assert.Same(note, _bank.Get<Note>("note"));
    }

    [Fact]
    public void Get_of_an_object_of_another_type_is_a_type_error()
    {
        _bank.Store("note", "text");
        Assert.Throws<InvalidCastException>(() => _bank.Get<Note>("note"));
        Assert.Null(_bank.Get<Note>("absent"));
    }

    [Fact]
    public void A_second_save_keeps_the_first_file_as_backup()
    {
        var note = new Note { Text = "first" };
        _bank.Store("note", note);
        _bank.Save("note");
        // The bank holds a reference to the note, so the second Save writes this change without
        // another Store.
        note.Text = "second";
        _bank.Save("note");

        var file = _bank.SaveFilePath("note");
        Assert.Equal("second", Park.Scripts.DataBank.DataBank.Read<Note>(file).Text);
        Assert.Equal("first", Park.Scripts.DataBank.DataBank.Read<Note>(AtomicFile.BackupPath(file)).Text);
        // The exact list also proves that no temporary file stays behind after saving.
        Assert.Equal(["note.dat", "note.dat.bak"], Directory.GetFiles(_bank.SavePath).Select(Path.GetFileName).Order());
    }
}
