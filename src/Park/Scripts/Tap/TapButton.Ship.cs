using System.Globalization;
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Park.Art.Layout;
using Park.Art.Ships;
using Park.Scripts.DataBank;
using Park.Scripts.UI;

namespace Park.Scripts.Tap;

// The ship the fish jump into, its upgrades, and the camera shown while tapping.
public sealed partial class TapButton
{
    private const float TapCameraSeconds = 2f;

    /// <summary>The ship's level: one for each of the six ship inventions (slot 3 of phases 2..7) that is researched.</summary>
    public static int ShipLevel(DataManager data)
    {
        var level = 0;
        for (var phase = 2; phase <= 7; phase++)
        {
            if (data.GetInventionLv(phase, 3) >= 1)
            {
                level++;
            }
        }

        return level;
    }

    /// <summary>Called after a ship invention was researched: the tap camera shows the ship as it is replaced a second later.</summary>
    public void LvupShip()
    {
        StartTapCamera();
        Invoke(nameof(SpawnShip), 1f);
        Invoke(nameof(Effect), 1f);
    }

    /// <summary>Replaces the ship by the one of the current ship level.</summary>
    public void SpawnShip()
    {
        var level = ShipLevel(Data);
        var path = "Ship/lv_" + level.ToString(CultureInfo.InvariantCulture);
        if (Resources.Load<GameObject>(path) is not { } template)
        {
            Log.Error("No ship model " + path + ".");
            return;
        }

        var oldTank = _target;
        var ship = Instantiate(template, ParkLayout.ShipPosition, Rotations.FromEuler(0f, ParkLayout.ShipYaw, 0f));
        _target = ship.Transform.Find(ShipModels.WaterTank)?.GameObject;
        if (oldTank is not null && oldTank)
        {
            // Fish still in the air belong to the old tank: they finish their jump in the new one.
            _fishInAir.RemoveAll(fish => !fish);
            foreach (var fish in _fishInAir)
            {
                fish.Transform.SetParent(_target?.Transform, worldPositionStays: true);
            }

            if (oldTank.Transform.Parent is { } oldShip)
            {
                Destroy(oldShip.GameObject);
            }
        }
    }

    /// <summary>The sound and the stars of a ship upgrade, over the water tank.</summary>
    public void Effect()
    {
        ParkLinks.PlaySe("leveup", -1);
        if (_target is null || !_target || Resources.Load<GameObject>("Effect/StunStarExplosion") is not { } template)
        {
            return;
        }

        var effect = Instantiate(template, _target.Transform.Position, Quaternion.Identity);
        effect.Transform.LocalScale = new Vector3(6f);
    }

    /// <summary>Shows the tap camera until 2 s after the last call.</summary>
    public void StartTapCamera()
    {
        CancelInvoke(nameof(EndTapCamera));
        Invoke(nameof(EndTapCamera), TapCameraSeconds);
        _tapCamera?.SetActive(true);
    }

    /// <summary>Hides the tap camera and ends the combo.</summary>
    public void EndTapCamera()
    {
        _tapCamera?.SetActive(false);
        DestroyCombo();
        _count = 0;
    }
}
