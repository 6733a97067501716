/*
 * Computes a part's offset and turn purely from a state's settings, the part's index and the time,
 * for MotionDriver to blend into that part's slot and then apply on top of its rest pose.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Animations;

/// <summary>The offsets a motion adds to one part's rest pose at a moment.</summary>
internal readonly record struct MotionPose(Vector3 Offset, Quaternion Turn)
{
    public static MotionPose Rest => new(Vector3.Zero, Quaternion.Identity);

    /// <summary>The pose of part <paramref name="index"/> of <paramref name="state"/> after <paramref name="seconds"/>.</summary>
    public static MotionPose Evaluate(MotionState state, int index, float seconds)
    {
        var a = state.Amplitude;
        var cycles = state.Frequency * seconds;
        var wave = MathF.Sin(cycles * MathF.Tau);
        // Parts 0 and 2 get 1 and part 1 gets -1, so neighbours turn opposite ways.
        var alternate = index % 2 == 0 ? 1f : -1f;
        return state.Motion switch
        {
            ProceduralMotion.Bob => new(new Vector3(0f, a * wave, 0f), Quaternion.Identity),
            ProceduralMotion.Walk => new(Vector3.Zero, Rotations.AngleAxis(alternate * a * wave, Vector3.UnitX)),
            ProceduralMotion.Flap => new(Vector3.Zero, Rotations.AngleAxis(alternate * a * wave, Vector3.UnitZ)),
            ProceduralMotion.Spin => new(Vector3.Zero, Rotations.AngleAxis(360f * (cycles % 1f), Vector3.UnitY)),
            ProceduralMotion.Hop => new(new Vector3(0f, a * 4f * Arc(cycles), 0f), Quaternion.Identity),
            _ => Rest,
        };
    }

    /// <summary>
    /// Weight 0 gives the first pose and 1 the second, so a state playing without a fade fully
    /// replaces what the slot held.
    /// </summary>
    public static MotionPose Blend(MotionPose from, MotionPose to, float weight)
        => new(Vector3.Lerp(from.Offset, to.Offset, weight), Quaternion.Slerp(from.Turn, to.Turn, weight));

    /// <summary>
    /// Peaks at 0.25 in mid-cycle (cycles 2.5 gives p = 0.5), so Hop's factor of 4 makes the top
    /// equal the amplitude.
    /// </summary>
    private static float Arc(float cycles)
    {
        var p = cycles - MathF.Floor(cycles);
        return p * (1f - p);
    }
}
