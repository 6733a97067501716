using Engine.Core;
using Park.Scripts.Flocks.Landing;

namespace Park.Scenes;

/// <summary>Turns the park world's perch groups into landing spots: a controller on the group, a perch on each child.</summary>
public static class LandingParts
{
    /// <summary>
    /// Makes <paramref name="group"/> a landing-spot controller whose children are its perches. Birds
    /// are caught a little sooner than the controller's own default, so the park's birds are seen
    /// perching often; they stay as long.
    /// </summary>
    public static LandingSpotControllerCustom Attach(GameObject group)
    {
        ArgumentNullException.ThrowIfNull(group);
        var controller = group.AddComponent<LandingSpotControllerCustom>();
        controller._autoCatchDelay = new System.Numerics.Vector2(5f, 12f);
        foreach (var child in group.Transform.Children)
        {
            child.GameObject.AddComponent<LandingSpotCustom>()._controller = controller;
        }

        return controller;
    }
}
