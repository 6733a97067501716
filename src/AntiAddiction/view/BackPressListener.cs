namespace com.norlix.svaddiction.view;

/// <summary>Hears a request to go back.</summary>
public interface IBackPressListener
{
    void onBack();
}

/// <summary>A back listener made of one optional action.</summary>
public sealed class BackPressListener(Action? onBack) : IBackPressListener
{
    public readonly Action? m_onBack = onBack;

    public void onBack() => m_onBack?.Invoke();
}
