using System.Text;
using Engine.Configuration;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Runtime;
using Park.Scripts.DataBank;
using TestSupport;

namespace Park.Tests.Scripts.DataBank.Texts;

public sealed class SensitiveWordsTests : IDisposable
{
    private readonly string _assets = TempFolders.New("park-tests");
    private readonly Player _player;

    public SensitiveWordsTests()
    {
        // The folder has to exist before WriteList can put a file in it; creating one that is
        // already there does nothing.
        Directory.CreateDirectory(_assets);
        _player = TestPlayer.Create(new Settings().With("assetsFolder", _assets));
    }

    public void Dispose() => _player.Dispose();

    private sealed class Field : ITextInput
    {
        private readonly List<Action<string>> _listeners = new();
        private string _text = "";

        public string Text
        {
            get => _text;
            set
            {
                _text = value;
                // The loop runs over a copy, so a listener may register another one meanwhile.
                // Each assignment notifies, even one of equal text, so a listener that writes a
                // masked text back enters this setter again.
                foreach (var l in _listeners.ToArray())
                {
                    l(value);
                }
            }
        }

        public void AddValueChangedListener(Action<string> listener) => _listeners.Add(listener);
    }

    private sealed class Label : ITextLabel
    {
        public string Text { get; set; } = "";
    }

    /// <summary>
    /// The list file is the Base64 form of UTF-8 text in which the words are separated by the
    /// character U+3001.
    /// </summary>
    private void WriteList(string words)
        => File.WriteAllText(Path.Combine(_assets, SensitiveWords.FileName), Convert.ToBase64String(Encoding.UTF8.GetBytes(words)));

    /// <summary>
    /// The fields are filled before the player steps again, so the component's first frame already
    /// sees them. With no preset given, params passes an empty array, not null.
    /// </summary>
    private static SensitiveWords Filter(ITextInput? field = null, ITextLabel? label = null, params string[]? preset)
    {
        var filter = new GameObject("name editor").AddComponent<SensitiveWords>();
        filter.InputField = field;
        filter.nameinfo = label;
        filter.SentiWords = preset;
        return filter;
    }

    [Fact]
    public void The_label_ends_with_every_listed_word_masked()
    {
        // Two listed words in one name: the second mask has to build on the result of the first,
        // otherwise the label would end as "abx**" with ab still readable.
        var label = new Label { Text = "abxcd" };
        var filter = Filter(label: label, preset: new[] { "ab", "cd" });
        filter.changeName(label.Text);
        Assert.Equal("**x**", label.Text);
    }

    [Fact]
    public void Typing_a_listed_word_masks_it_in_the_field()
    {
        WriteList("ab");
        var field = new Field();
        Filter(field);
        // Gives the component time to start, load the list and listen to the field; text typed
        // earlier would not show the loaded word at work.
        _player.StepFrames(3);

        field.Text = "xaby";
        Assert.Equal("x**y", field.Text);
    }

    [Fact]
    public void Empty_entries_mask_nothing_and_the_file_order_is_kept()
    {
        // Two separators in a row give an empty entry between ab and cd, and it is kept in the
        // list.
        WriteList("ab\u3001\u3001cd");
        var filter = Filter();
        _player.StepFrames(3);
        Assert.Equal(new[] { "ab", "", "cd" }, filter.SentiWords);

        var label = new Label();
        filter.nameinfo = label;
        filter.changeName("plain");
        // The label started empty and still is: a name without a listed word is not written to it,
        // and the empty entry did not count as a match.
        Assert.Equal("", label.Text);
    }

    [Fact]
    public void Preset_words_work_at_start_and_the_loaded_list_replaces_them_a_frame_later()
    {
        WriteList("cd");
        var label = new Label { Text = "ab cd" };
        var filter = Filter(label: label, preset: new[] { "ab" });
        _player.Step(TestPlayer.Frame);
        // After one frame ab is masked and cd is not, so the preset words were in force although
        // the file already held cd.
        Assert.Equal("** cd", label.Text);

        _player.StepFrames(2);
        Assert.Equal(new[] { "cd" }, filter.SentiWords);
    }

    [Fact]
    public void A_list_that_is_not_base64_keeps_the_earlier_words()
    {
        File.WriteAllText(Path.Combine(_assets, SensitiveWords.FileName), "%%% not base64 %%%");
        using var log = new LogCapture();
        var filter = Filter(preset: new[] { "ab" });
        _player.StepFrames(3);
        // The failed decoding leaves the preset list as it was, neither emptied nor partly
        // replaced, and is reported as an error in the log.
        Assert.Equal(new[] { "ab" }, filter.SentiWords);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void The_shipped_list_masks_words_in_several_languages()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "assets", SensitiveWords.FileName);
        var words = SensitiveWords.Decode(File.ReadAllText(shipped));
        var label = new Label();
        var filter = Filter(label: label, preset: words);
        filter.changeName("バカ idiot 바보 笨蛋 Momo");
        // One star stands for each character: two for バカ, five for idiot, two each for 바보 and 笨蛋.
        // Momo is not listed and stays.
        Assert.Equal("** ***** ** ** Momo", label.Text);
    }
}
