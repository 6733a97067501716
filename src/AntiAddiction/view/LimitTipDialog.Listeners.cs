namespace com.norlix.svaddiction.view;

public sealed partial class LimitTipDialog
{
    /// <summary>Hears the confirm (positive) and quit (negative) buttons of a limit dialog.</summary>
    public interface IOnLimitDialogListener
    {
        void onPositiveButtonClicked();

        void onNegativeButtonClicked();
    }

    /// <summary>A limit-dialog listener made of two optional actions.</summary>
    public sealed class OnLimitDialogListener(Action? onPositiveButtonClicked, Action? onNegativeButtonClicked) : IOnLimitDialogListener
    {
        public readonly Action? m_onPositiveButtonClicked = onPositiveButtonClicked;
        public readonly Action? m_onNegativeButtonClicked = onNegativeButtonClicked;

        public void onPositiveButtonClicked() => m_onPositiveButtonClicked?.Invoke();

        public void onNegativeButtonClicked() => m_onNegativeButtonClicked?.Invoke();
    }
}
