using BenchmarkDotNet.Attributes;
using Engine.Configuration;
using Engine.Core;
using Engine.Platform;
using Microsoft.Extensions.Time.Testing;
using Engine.Runtime;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Park;
using Park.Scenes;
using Park.Scripts;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;

namespace Benchmarks;

/// <summary>
/// One headless frame of the main scene with a window open, and what the host asks of the UI to
/// draw it: the draw list and the lines of every label. The facility list holds all 23 rows, the
/// staff list all 80 species, the invention list all 32 rows; a frame with no window is the base
/// line, so the difference is what an open window costs a frame.
/// </summary>
[MemoryDiagnoser]
public class WindowFrameBenchmarks
{
    private Player _player = null!;

    [Params("none", "facility", "staff", "invention")]
    public string Window { get; set; } = "none";

    [GlobalSetup]
    public void Setup()
    {
        // The clock check asks a closed loopback port, so the run never leaves the machine.
        var settings = new Settings()
            .With("dataFolder", Path.Combine(Path.GetTempPath(), "park-bench", Guid.NewGuid().ToString("N")))
            .With("timeService.host", "127.0.0.1:9")
            .With("timeService.cnHost", "127.0.0.1:9");
        _player = new Player(new PlayerOptions { Settings = settings, Clock = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero)), Random = new SeededRandom(1) });
        var data = DataManager.Instance;
        data.SetTutorialState(Config.TUTORIAL_END_NUM);
        for (var i = 0; i < Config.FACILITY_SIZE; i++)
        {
            data._facilityLv[i] = 500;
            data._facilityGrade[i] = 20;
        }

        for (var i = 0; i < Config.ANIMAL_MODEL_NAME.Count; i++)
        {
            data.GaveAnimal(i);
        }

        ParkGame.RegisterResources(_player.Resources);
        _player.Scenes.Register(Switcher.MainScene, MainSceneBuilder.Build);
        _player.Scenes.LoadScene(Switcher.MainScene);
        _player.Step(1f / 60f);
        switch (Window)
        {
            case "facility": Open<FacilityModal>().Open(false); break;
            case "staff": Open<StaffModal>().Create(0); break;
            case "invention": Open<InventionModal>().Open(); break;
        }

        for (var i = 0; i < 30; i++)
        {
            Frame();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _player.Dispose();

    [Benchmark]
    public int Frame()
    {
        _player.Step(1f / 60f);
        var lines = 0;
        foreach (var item in UiSystem.Current.BuildDrawList())
        {
            if (item.Graphic is Text text)
            {
                lines += text.GetLines().Count;
            }
        }

        return lines;
    }

    private static T Open<T>() where T : Behaviour
        => GameObject.Find("Modal")!.Transform.Children.Select(c => c.GetComponent<T>()).Single(w => w is not null)!;
}
