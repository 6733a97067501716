using Engine.Core;

namespace com.norlix.svaddiction.utils;

/// <summary>Saves the kit store whenever the application gains or loses focus; one per game.</summary>
public sealed class SharedPreferencesQuitListener : Behaviour
{
    public static SharedPreferencesQuitListener? Instance
    {
        get => KitState.Current.QuitListener;
        private set => KitState.Current.QuitListener = value;
    }

    protected override void Awake()
    {
        if (Instance != null)
        {
            Destroy(GameObject);
            return;
        }

        Instance = this;
        DontDestroyOnLoad(GameObject);
    }

    protected override void OnApplicationFocus(bool focused) => SharedPreferences.SaveSaveFile(false);
}
