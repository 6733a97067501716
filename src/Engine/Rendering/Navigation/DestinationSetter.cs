namespace Engine.Rendering;

/// <summary>Keeps the path agent on its object heading for <see cref="Target"/>; without a target the agent keeps its last destination.</summary>
public sealed class DestinationSetter : Behaviour
{
    public Transform? Target { get; set; }

    protected internal override void Update()
    {
        if (Target is { } target && target && GetComponent<PathAgent>() is { } agent)
        {
            agent.Destination = target.Position;
        }
    }
}
