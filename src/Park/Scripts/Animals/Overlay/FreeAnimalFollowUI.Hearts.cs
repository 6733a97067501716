using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Platform;
using Engine.Tweening;
using Engine.UI.Canvases;
using Park.Scripts.DataBank;
using Park.Scripts.Lib;
using Park.Scripts.Tutorial;
using Park.Scripts.UI.Hud;

namespace Park.Scripts.Animals.Overlay;

// The heart an animal offers: shown, collected by a tap or by itself, and the "+N" that floats up.
public sealed partial class FreeAnimalFollowUI
{
    public const string ConfettiPath = "Effect/ShinyConfettiValentineExplosion";

    /// <summary>The only tutorial state in which a heart may be tapped: the step that teaches it.</summary>
    public const int HeartTutorialState = 116;

    /// <summary>Whether a heart offered at <paramref name="offeredAt"/> is collected by itself at <paramref name="now"/> (Unix seconds).</summary>
    public static bool IsDue(long offeredAt, int autoSeconds, long now) => offeredAt + autoSeconds < now;

    /// <summary>The chance in percent that a heart counts twice, from the two inventions that double it.</summary>
    public static int DoubleChance(DataManager data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return (data.GetInventionLv(7, 1) * Config.INVVENTION_UP_NUM[25]) + (data.GetInventionLv(8, 3) * Config.INVVENTION_UP_NUM[31]);
    }

    /// <summary>Offers a heart: the button shows and the overlay counts as showing until the gain has floated away.</summary>
    public void ShowEnergyButton()
    {
        _energyStartTime = Player().Clock.UnixSeconds();
        _isShow = true;
        _heartButton.SetActive(true);
        PointTutorialAt(_heartButton);
    }

    // While the tutorial runs, what this overlay shows is the next thing to press.
    private static void PointTutorialAt(GameObject target)
    {
        if (!DataManager.Instance.IsTutorialEnd() && TutorialManager.Instance is { } tutorial)
        {
            tutorial.ArrowTarget = target;
        }
    }

    public void OnClickHeart()
    {
        var data = DataManager.Instance;
        var tutorialStep = data.GetTutorialState() == HeartTutorialState;
        if (!data.IsTutorialEnd() && !tutorialStep)
        {
            return;
        }

        if (_target!.Transform.Parent?.GameObject.GetComponent<FreeAnimalController>() is { } walker)
        {
            walker.AnimationJump();
        }

        if (tutorialStep)
        {
            data.AddTutorialState();
        }

        AddHeart();
        AudioManager.PlaySe("free_animal", -1);
    }

    /// <summary>Pays the heart, adds the friendship and floats "+N"; a heart level reached shows when the float ends.</summary>
    public void AddHeart()
    {
        var data = DataManager.Instance;
        data.AddDailyMissionValue(2, 1);
        var levelBefore = data.GetHeartLv(_no);
        var n = data.GetAnimalHeartPrice();
        if (GameRandom.Range(0, 100) < DoubleChance(data))
        {
            n *= 2;
        }

        data._totalHeartNum += n;
        data.AddFriendShipPoint(_no, n);
        UIManager.Instance!.ShowHeart(n, Vector3.Zero);

        _heartButton.SetActive(false);
        _numText.Value = "+" + AppUtil.FormatNumberK(n);
        _numText.GameObject.SetActive(true);
        var group = _numText.GetComponent<CanvasGroup>()!;
        Tweens.Sequence()
            .Append(_numText.Transform.LocalMoveTo(new Vector3(0f, 100f, 0f), 1f).SetRelative())
            .Join(group.FadeTo(0f, 1f))
            .AppendCallback(() => FloatDone(levelBefore, group));
    }

    private void FloatDone(int levelBefore, CanvasGroup group)
    {
        _isShow = false;
        _numText.GameObject.SetActive(false);
        if (DataManager.Instance.GetHeartLv(_no) > levelBefore && _target)
        {
            AudioManager.PlaySe("animal_loveup", -1);
            if (Resources.Load<GameObject>(ConfettiPath) is { } confetti)
            {
                Instantiate(confetti, _target!.Transform, worldPositionStays: false);
            }
        }

        _numText.Transform.LocalPosition = Vector3.Zero;
        group.Alpha = 1f;
    }

    private void CollectWhenDue()
    {
        var data = DataManager.Instance;
        if (data.IsTutorialEnd() && _heartButton.ActiveSelf && IsDue(_energyStartTime, data.GetAutoEnergySec(), Player().Clock.UnixSeconds()))
        {
            AddHeart();
        }
    }

    private static Engine.Runtime.Player Player() => Engine.Runtime.Player.Current;
}
