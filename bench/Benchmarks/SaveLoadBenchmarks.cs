/*
 * Times writing the save state and reading it back, using one state that Setup fills through the
 * DataManager instance. Setup ends with a save, which gives Load its data to read; Save writes the
 * filled state again on each call. Cleanup removes the temporary folder that belongs to this run
 * alone.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Configuration;
using Engine.Platform;
using Engine.Runtime;
using Park.Scripts.DataBank;

namespace Benchmarks;

/// <summary>Save and load of a full save state (every facility, invention and species in play, huge amounts).</summary>
[MemoryDiagnoser]
public class SaveLoadBenchmarks
{
    private Player _player = null!;
    private DataManager _state = null!;
    private string _folder = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "park-bench", Guid.NewGuid().ToString("N"));
        _player = new Player(new PlayerOptions { Settings = new Settings().With("dataFolder", _folder), Random = new SeededRandom(1) });
        _state = DataManager.Instance;
        _state.SetTutorialState(Config.TUTORIAL_END_NUM);
        // 10^60 + 12345 has 61 digits, far past a 64-bit integer, so the amount has to be saved as
        // a true big number, low digits included.
        _state.Coin = BigInteger.Pow(10, 60) + 12345;
        _state.Heart = BigInteger.Pow(10, 45) + 678;
        for (var i = 0; i < Config.FACILITY_SIZE; i++)
        {
            _state._facilityLv[i] = Config.MAX_FACILITY_LV;
            _state._facilityGrade[i] = Config.MAX_FACILITY_GRADE;
            _state._facilityStaff[i] = i * 3;
        }

        for (var i = 0; i < Config.INVENTION_SIZE; i++)
        {
            _state._inventionLv[i] = Config.INVVENTION_MAX_LV[i];
        }

        for (var i = 0; i < Config.ANIMAL_MODEL_NAME.Count; i++)
        {
            _state._hasAnimal[i] = 1;
            _state._friendShipPoint[i] = 150 + i;
            _state._friendShipReward[i] = 5;
            _state._freeAnimal[i] = i % 2 == 0;
            _state._animalName[i] = "なまえ" + i;
            _state._sentMail_0[i] = _state._sentMail_1[i] = _state._discoverMail[i] = true;
        }

        // These two lists are appended to, not set by index like the arrays above, so each grows
        // by DAILY_MISSION_SIZE entries.
        _state._dailyMissionValue.AddRange(Enumerable.Repeat(7, Config.DAILY_MISSION_SIZE));
        _state._receivedDailyMission.AddRange(Enumerable.Repeat(1, Config.DAILY_MISSION_SIZE));
        // BenchmarkDotNet runs this setup separately for each benchmark, so Load cannot count on
        // the Save benchmark having written the data.
        _state.Save();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _player.Dispose();
        // The player is disposed first, so it is done with the folder before the folder goes.
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public void Save() => _state.Save();

    [Benchmark]
    public DataManager Load()
    {
        var bank = DataBank.Open();
        bank.Load<DataManager>("data");
        var loaded = bank.Get<DataManager>("data")!;
        loaded.Init();
        return loaded;
    }
}
