using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Scheduling;
using Engine.Tweening;
using Park.Art.Animals;
using Park.Art.Previews;
using Park.Scripts.DataBank;
using Park.Scripts.UI;
using Park.Scripts.UI.Previews;

namespace Park.Scripts.Modals;

// The result presentation: the house shakes and turns, grows, the animal steps out in front of it,
// and the result tells whether it is new or a duplicate.
public sealed partial class GachaModal
{
    public const string ConfettiEffect = "MagicConfettiRainbowConeExplosion+Streamer";
    public const int ResultTextureWidth = 450;
    public const int ResultTextureHeight = 675;

    /// <summary>
    /// How large a species of result scale 1 stands in front of its house. The species are modelled
    /// at their park sizes; each is brought to one size first, so the per-species result scale alone
    /// decides how large it shows (big animals a little smaller, to fit the picture).
    /// </summary>
    public const float ResultExtent = 2.4f;

    private Tween? _glory;

    /// <summary>The presentation routine, started once the draw is paid, drawn and counted.</summary>
    public IEnumerator GachaAnimation()
    {
        // A new draw clears the last one: its stage objects, its picture and its spinning glow.
        StopGlory();
        DeleteAnimationObject();
        var species = _resultNo;
        var hearts = _pending?.Hearts ?? 0;
        var duplicate = _pending is null ? Data.HasAnimal(species) : hearts > 0;

        ParkLinks.PlaySe("gacha_start", -1);
        _light.Intensity = 0.9f;
        Log.Debug("gacha result " + species);
        _heart.SetActive(duplicate);
        if (duplicate)
        {
            _heartText2.Value = Text("gave_me");
            _heartText.Value = "x" + hearts.ToString(CultureInfo.InvariantCulture);
            _buttonText.Value = "OK";
        }
        else
        {
            _buttonText.Value = Text("gacha_result_button_text");
        }

        _obj = new GameObject("Empty");
        _obj.Transform.SetParent(_stage, false);
        _obj.Transform.LocalPosition = new Vector3(-1076f, -5997f, 922f);
        _obj.Transform.LocalScale = new Vector3(3f);
        var house = Instantiate(Resources.Load<GameObject>(HousePath(_type))!, _obj.Transform);
        house.Transform.LocalPosition = new Vector3(0f, -1f, 0f);
        house.Transform.LocalRotation = Quaternion.Identity;
        AppUtil.ChangeLayer(_obj, "House");

        _camera = Instantiate(Resources.Load<GameObject>(PreviewResources.CameraPath)!, _stage).GetComponent<Camera>()!;
        _camera.Transform.LocalPosition = new Vector3(-1076.4f, -5985.27f, 897.85f);
        _camera.Transform.LocalEulerAngles = new Vector3(24.644f, 0f, 0f);
        var texture = PreviewModel.Texture(ResultTextureWidth, ResultTextureHeight);

        Tweens.Sequence()
            .Append(_obj.Transform.ShakePosition(1f, 3f, 30, 90f, false, true))
            .Append(_obj.Transform.LocalRotateTo(new Vector3(0f, 180f, 0f), 0.5f, RotateMode.Beyond360));
        _camera.TargetTexture = texture;
        _resultRaw.Texture = texture;
        yield return new WaitForSeconds(2f);

        ShowAnimal(species);
        yield return new WaitForSeconds(0.2f);

        ShowVerdict(duplicate);
        _glory = _gloryImage.Transform.LocalRotateTo(new Vector3(0f, 0f, 360f), 6f, RotateMode.Beyond360)
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
        _result.SetActive(true);
        AwardPendingDraw(flyHearts: true);
    }

    /// <summary>Waits 1.5 s, then puts a confetti burst in front of the result; for the scene's own bindings.</summary>
    public IEnumerator Effect(GameObject obj)
    {
        yield return new WaitForSeconds(1.5f);
        Log.Debug("effect*** " + obj.Name);
        var effect = Instantiate(Resources.Load<GameObject>("Effect/" + ConfettiEffect)!, new Vector3(-1076f, -5990f, 911f), Quaternion.Identity);
        AppUtil.ChangeLayer(effect, "UI");
        effect.Transform.SetParent(_stage, false);
    }

    /// <summary>Waits 1.5 s, then removes <paramref name="obj"/>; for the scene's own bindings.</summary>
    public IEnumerator DelEffect(GameObject obj)
    {
        yield return new WaitForSeconds(1.5f);
        Destroy(obj);
    }

    // Step two: the house settles, the plates are lettered and the animal comes out in front of it.
    private void ShowAnimal(int species)
    {
        _obj!.Transform.ScaleTo(2.5f, 0.5f).SetEase(Ease.OutBack);
        _nameBgImage.Sprite = Sprite(SpriteNames.ResultPlate(Config.ANIMAL_STAR[species] - 1));
        _typeImage.Sprite = Sprite(SpriteNames.ResultTypePlate(Config.ANIMAL_TYPE[species]));
        _nameText.Value = Text(TextKeys.Animal(species));
        _typeText.Value = Text("type") + ":" + Text(TextKeys.AnimalType(species));

        var name = Config.ANIMAL_MODEL_NAME[species];
        _obj2 = Instantiate(Resources.Load<GameObject>("Animals/" + name)!, Vector3.Zero, Quaternion.Identity);
        PreviewModel.KeepFinestDetail(_obj2, name);
        var unit = ResultExtent / PreviewModel.Extent(_obj2);
        _obj2.Transform.LocalScale = new Vector3(0.1f * unit);
        _obj2.Transform.ScaleTo(GachaDraw.ResultScale(species) * unit, 0.5f).SetEase(Ease.OutBack);
        PreviewModel.SwitchOffPark(_obj2);
        _obj2.Transform.SetParent(_stage, false);
        _obj2.Transform.LocalPosition = new Vector3(-1076f, -5999.49f, 910f);
        _obj2.Transform.Rotation = Rotations.FromEuler(0f, -156f, 0f);
        AppUtil.ChangeLayer(_obj2, "UI");
        _camera!.Transform.LocalMoveTo(new Vector3(-1076.4f, -5989.39f, 895.96f), 0.1f);
        _rotateImage?.SetAnimal(_obj2, AnimalModels.AnimatorOf(_obj2, name));
    }

    // Step three: a duplicate's hearts, or the new animal's confetti and greeting.
    private void ShowVerdict(bool duplicate)
    {
        _nameBgImage.GameObject.SetActive(!duplicate);
        _typeImage.GameObject.SetActive(!duplicate);
        if (duplicate)
        {
            Log.Debug("gacha duplicate");
            ParkLinks.PlaySe("gacha_none", -1);
            _balloonText.Value = Text("gacha_result_text_dup");
            return;
        }

        _uiParticle.GameObject.SetActive(true);
        _uiParticle.Effect(ConfettiEffect, 0f);
        Log.Debug("gacha new");
        ParkLinks.PlaySe("gacha_new", -1);
        var line = Player.Current.CosmeticRandom.Range(0, 2);
        _balloonText.Value = Text("gacha_result_text_" + line.ToString(CultureInfo.InvariantCulture));
    }

    private void StopGlory()
    {
        _glory?.Kill();
        _glory = null;
        if (_gloryImage)
        {
            _gloryImage.Transform.LocalEulerAngles = Vector3.Zero;
        }
    }
}
