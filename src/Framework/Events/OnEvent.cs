namespace com.norlix.stelvane;

/// <summary>A bus listener; it receives the combined key (layer × 65536 + id) and the sender's parameters.</summary>
public delegate void OnEvent(int key, object[] param);
