namespace Drovanite.Game.Progression;

/// <summary>Puts a style's pictures on a 3D bike. The multiplayer bike has no room for any.</summary>
public static class BikeDecals
{
    public static void Show(SceneObject bike, StyleRecord style)
    {
        Show(bike, "Bike_Decal", style.DecalTexture);
        Show(bike, "Bike_Tire_Decal_Front", style.TireDecalTexture);
        Show(bike, "Bike_Tire_Decal_Rear", style.TireDecalTexture);
        Show(bike, "Bike_NumberDecals", style.NumberDecalTexture);
    }

    private static void Show(SceneObject bike, string name, Sprite? picture)
    {
        if (bike.Find("Garage_Bike_Generic/" + name)?.Get<MeshRenderer>() is not { } decal)
            return;

        decal.Enabled = picture is not null;
        decal.Material?.Sprite = picture;
    }
}
