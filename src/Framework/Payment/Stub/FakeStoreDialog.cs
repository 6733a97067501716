using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;

namespace com.norlix.stelvane;

/// <summary>The test store's question for one purchase: OK buys, Cancel does not; either closes it.</summary>
public sealed class FakeStoreDialog : Behaviour
{
    public const string mDefaultMsg = "Buy {@@purchase_id} ?";

    private Text? mDialogTitle;
    private Text? mDialogMessage;
    private Button? mButtonOK;
    private Button? mButtonCancel;
    private Action<IPaymentCallbackMsg>? t_successCallback;
    private Action<IPaymentCallbackMsg>? t_failCallback;

    // Set by the first press: the dialog answers once, even if a second press lands before it is gone.
    private bool _answered;

    public string Message => mDialogMessage?.Value ?? string.Empty;

    public void SetTitle(string title)
    {
        FindParts();
        if (mDialogTitle)
        {
            mDialogTitle!.Value = title;
        }
    }

    /// <summary>Prepares the dialog for one purchase of <paramref name="currentProductID"/>.</summary>
    public void ButItem(string currentProductID, Action<IPaymentCallbackMsg>? successCallback, Action<IPaymentCallbackMsg>? failCallback)
    {
        FindParts();
        if (mDialogMessage)
        {
            mDialogMessage!.Value = mDefaultMsg.Replace("{@@purchase_id}", currentProductID, StringComparison.Ordinal);
        }

        t_successCallback = successCallback;
        t_failCallback = failCallback;
        mButtonOK?.OnClick.AddListener(() => Answer(t_successCallback));
        mButtonCancel?.OnClick.AddListener(() => Answer(t_failCallback));
    }

    protected override void Start() => FindParts();

    private void Answer(Action<IPaymentCallbackMsg>? callback)
    {
        if (_answered)
        {
            return;
        }

        _answered = true;
        callback?.Invoke(new PaymentCallbackMsg(string.Empty));
        Destroy(GameObject);
    }

    private void FindParts()
    {
        mDialogTitle = Part<Text>("DialogPanel/DialogTitle");
        mDialogMessage = Part<Text>("DialogPanel/DialogMessage");
        mButtonOK = Part<Button>("DialogPanel/ButtonOK");
        mButtonCancel = Part<Button>("DialogPanel/ButtonCancel");
    }

    private T? Part<T>(string path) where T : class => Transform.Find(path)?.GameObject.GetComponent<T>();
}
