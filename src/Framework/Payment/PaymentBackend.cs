using Engine.Core;
using Engine.Diagnostics;
using Engine.Runtime;

namespace com.norlix.stelvane;

/// <summary>
/// Base of the payment back-ends: each is its own singleton on a persistent object named
/// "StelvanPaymentAndroidMgr", the name under which the native side addresses its answers, and
/// keeps its products in the payment service's registry.
/// </summary>
public abstract class PaymentBackend<T> : Behaviour where T : PaymentBackend<T>, new()
{
    public const string ObjectName = "StelvanPaymentAndroidMgr";

    private static T? s_instance;

    // The registration belongs to one run; a later player (tests restart in one process) makes its own.
    private static Player? _owner;

    public static T Instance
    {
        get
        {
            if (!IsRegistered)
            {
                s_instance = null;
                new GameObject(ObjectName).AddComponent<T>();
            }

            return s_instance!;
        }
    }

    private static bool IsRegistered => s_instance != null && ReferenceEquals(_owner, Player.Current);

    public Dictionary<string, GameStoreProduct> GetProductDictionary() => StelvanPaymentMgr.Instance.ProductDictionary;

    /// <summary>Registers a product unless its id is known already.</summary>
    public void AddProducts(GameStoreProduct product)
    {
        var registry = GetProductDictionary();
        if (registry.ContainsKey(product.ProductID))
        {
            return;
        }

        Log.Info($"[{LogTag}]add product " + product.ProductID);
        registry.Add(product.ProductID, product);
    }

    protected abstract string LogTag { get; }

    protected override void Awake()
    {
        if (IsRegistered && !ReferenceEquals(s_instance, this))
        {
            Destroy(GameObject);
            return;
        }

        Register();
        DontDestroyOnLoad(GameObject);
    }

    protected override void OnEnable()
    {
        if (!IsRegistered)
        {
            Register();
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(s_instance, this))
        {
            s_instance = null;
        }
    }

    private void Register()
    {
        s_instance = (T)this;
        _owner = Player.Current;
    }
}
