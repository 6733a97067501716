using System.Globalization;
using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;

namespace Park.Scripts.DevTools;

/// <summary>
/// Raises the islands grade by grade for developers: the next hidden grade of the current island
/// rises with its effects; when all three show, the next island is unlocked.
/// </summary>
public sealed class SampleButton : Behaviour
{
    private const int Grades = 3;

    public Text _text = null!;
    public int _islandLv;

    public void OnClickIslandLvup()
    {
        var game = GameManager.Instance!;
        var island = GameObject.Find("buildings_" + _islandLv.ToString("00", CultureInfo.InvariantCulture));
        for (var g = 1; g <= Grades; g++)
        {
            if (island?.Transform.Find("grade_" + g)?.GameObject is not { } grade || grade.ActiveSelf)
            {
                continue;
            }

            grade.SetActive(true);
            game.SpownObjectMove(grade);
            game.SpownObjectLight(grade, true);
            _text.Value = _islandLv + "-" + g;
            Invoke(nameof(Scan), 2f);
            return;
        }

        _islandLv = Math.Min(_islandLv + 1, Config.FACILITY_SIZE - 1);
        game.ShowIsland(_islandLv, true);
        _text.Value = _islandLv + "-" + 1;
        Invoke(nameof(Scan), 2f);
    }

    public void Scan() => GameManager.Instance!.BuildNavMesh();
}
