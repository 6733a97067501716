using Engine.Assets;
using Park.Scripts.Modals;

namespace Park.Scenes.Windows;

/// <summary>Registers the row templates the windows build their lists from ("UiPrefab/FacilityDetail", "UiPrefab/HelpListText" and the others), each once.</summary>
public static class WindowTemplates
{
    public static void Register(ResourceRegistry resources)
    {
        if (resources.Contains(FacilityModal.RowTemplate))
        {
            return;
        }

        FacilityDetailTemplate.Register(resources);
        StaffDetailTemplate.Register(resources);
        HeaderTemplate.Register(resources);
        InventionTemplates.Register(resources);
        RewardTemplates.Register(resources);
        HelpWindowBuilder.Register(resources);
        AnimalListTemplates.Register(resources);
        GachaPageTemplate.Register(resources);
        GachaListTemplates.Register(resources);
    }
}
