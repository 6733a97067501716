using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Park.Art.Kit;

namespace Park.Art.Previews;

/// <summary>
/// What the windows' 3D pictures are made of: the preview camera "ListUICamera" and the three gacha
/// houses "House/House_1Room_Blue", "House/House_2Rooms_Orange" and "House/House_3Rooms_Red".
/// </summary>
public static class PreviewResources
{
    public const string CameraPath = "ListUICamera";

    public static readonly string[] HousePaths = ["House/House_1Room_Blue", "House/House_2Rooms_Orange", "House/House_3Rooms_Red"];

    public static void Register(ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.RegisterTemplate(CameraPath, BuildCamera);
        for (var t = 0; t < HousePaths.Length; t++)
        {
            var rooms = t + 1;
            resources.RegisterTemplate(HousePaths[t], () => HouseModels.Build(rooms));
        }
    }

    // Draws only the preview stages' layers, on a clear background so the window shows around the model.
    private static GameObject BuildCamera()
    {
        ParkLayers.Define();
        var go = new GameObject(CameraPath);
        var camera = go.AddComponent<Camera>();
        camera.CullingMask = ParkLayers.PreviewMask;
        camera.BackgroundColor = Color.Clear;
        camera.FieldOfView = 60f;
        camera.NearClipPlane = 0.3f;
        camera.FarClipPlane = 200f;
        return go;
    }
}
