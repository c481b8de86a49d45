/*
 * Runs the Register method of each group of templates in turn, from surfaces to game scenes. The
 * bike, effect and home screen groups hand over a path with a builder delegate, so their objects
 * are put together in the builder and not during this pass.
 */
namespace Drovanite.Templates;

/// <summary>Registers every template, scene and material under its resource path.</summary>
public static class TemplateCatalog
{
    public static void Register()
    {
        Surfaces.Register();
        BikeTemplates.Register();
        RiderTemplates.Register();
        UpgradeParts.Register();
        BikeEffects.Register();
        CrashEffects.Register();
        BoostEffects.Register();
        Objects.ObjectTemplates.Register();
        HomeScreens.Register();
        RewardScreens.Register();
        RideScreens.Register();
        MapScreen.Register();
        MultiplayerScreens.Register();
        ServicePopups.Register();
        GarageScreen.Register();
        BikeModels.Register();
        RiderModels.Register();
        HomeModels.Register();
        LevelLoadingPopup.Register();
        Worlds.WorldTemplates.Register();
        GameScenes.Register();
    }
}
