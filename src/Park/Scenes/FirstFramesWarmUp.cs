using Engine.Animations;
using Engine.Collision;
using Engine.Net;
using Engine.Particles;
using Engine.Pathfinding;
using Engine.Rendering;
using Engine.Runtime;
using Engine.VirtualCameras;
using Park.Scripts.Animals;
using Park.Scripts.Animals.Overlay;
using Park.Scripts.DataBank;
using Park.Scripts.Flocks;
using Park.Scripts.Flocks.Landing;
using Park.Scripts.Lib;

namespace Park.Scenes;

/// <summary>
/// Compiles, on a worker while the park's scene builds, the code its first frames would otherwise
/// wait for: the first updates of the walkers, the flocks, their perches and the overlays, the
/// walkable-ground scan's frame-thread part and the first path searches, the first effects, and the
/// cameras', animations' and clock check's first frames, with the engine's own. Started any later, it finishes after the
/// frame that needs it.
/// </summary>
public static class FirstFramesWarmUp
{
    public static Task Start() => Task.WhenAll(EngineWarmUp.FirstFrames(), GridGraph.WarmUpOnce(), CodeWarmUp.Start(
        typeof(FreeAnimalController), typeof(FreeAnimalFollowUI), typeof(PathAgent), typeof(DestinationSetter),
        typeof(FlockChildCustom), typeof(FlockControllerCustom), typeof(LandingSpotCustom),
        typeof(GridGraph), typeof(NavigationState), typeof(Collider), typeof(BoxCollider), typeof(CylinderCollider),
        typeof(Camera), typeof(Renderer), typeof(CameraBrain), typeof(VirtualCamera), typeof(CameraManager),
        typeof(MotionDriver), typeof(TimeState), typeof(DeviceTimeChecker), typeof(TimeServiceRequest), typeof(HttpOperation), typeof(ParticleSystem)));
}
