using com.norlix.svaddiction;

namespace AntiAddiction.Tests.Fakes;

/// <summary>A host callback that counts the kit's demands to close the game.</summary>
internal sealed class QuitRecorder : AntiAddictionKit.IAntiAddictionCallback
{
    public int Quits { get; private set; }

    public List<int> Results { get; } = [];

    public void onAntiAddictionResult(int resultCode, string msg) => Results.Add(resultCode);

    public void onQuitGameProcess() => Quits++;
}
