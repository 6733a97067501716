using System.Text.Json;
using Engine.Diagnostics;
using Engine.Runtime;
using Engine.Storage;

namespace com.norlix.stelvane.Desktop;

/// <summary>
/// The desktop store's book of paid orders, kept in the data folder. A book that cannot be read is
/// moved aside under a dated name and reported, never overwritten, so no record of a paid order is
/// lost to a damaged file.
/// </summary>
public sealed class DesktopStoreOrders(Player player)
{
    public const string FileName = "store-orders.json";

    /// <summary>Largest book read; thousands of orders take well under a megabyte.</summary>
    public const long MaxFileBytes = 8 * CappedFile.MiB;

    private List<DesktopStoreOrder>? _orders;

    public string FilePath => Path.Combine(player.Settings.DataFolder, FileName);

    public IReadOnlyList<DesktopStoreOrder> Orders => Loaded();

    public DesktopStoreOrder? Find(string orderNumber) => Loaded().Find(o => o.CpOrderNumber == orderNumber);

    /// <summary>Adds a paid order and writes the book at once.</summary>
    public void Add(DesktopStoreOrder order)
    {
        Loaded().Add(order);
        Save();
    }

    public void Save() => AtomicFile.WriteAllText(FilePath, FrameworkUtils.JsonSerialize(new Book { orders = Loaded() }, true));

    private List<DesktopStoreOrder> Loaded() => _orders ??= Load();

    private List<DesktopStoreOrder> Load()
    {
        if (!File.Exists(FilePath))
        {
            return new List<DesktopStoreOrder>();
        }

        try
        {
            var book = FrameworkUtils.JsonDeserialize<Book>(CappedFile.ReadAllText(FilePath, MaxFileBytes));
            return book?.orders?.Where(o => o is not null).ToList() ?? throw new JsonException("no orders");
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or InvalidDataException or IOException)
        {
            var aside = AtomicFile.MoveAside(FilePath, player.Clock.GetUtcNow());
            Log.Error($"[HostBridge] The store's order book could not be read ({e.Message}); it is kept as {Path.GetFileName(aside)} and a new book is started.");
            return new List<DesktopStoreOrder>();
        }
    }

    private sealed class Book
    {
        public List<DesktopStoreOrder>? orders;
    }
}
