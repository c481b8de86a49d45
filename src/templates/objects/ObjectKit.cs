namespace Drovanite.Templates.Objects;

/// <summary>What the level objects' templates are put together from.</summary>
internal static class ObjectKit
{
    private const string Sheets = "visuals/Sprites/Objects/";

    public static Sprite PickupArt(string name) => SpriteSheet.Get(Sheets + "Pickups", name);

    public static Sprite HazardArt(string name) => SpriteSheet.Get(Sheets + "Hazards", name);

    public static Sprite TrackArt(string name) => SpriteSheet.Get(Sheets + "Track", name);

    public static Sprite NatureArt(string name) => SpriteSheet.Get(Sheets + "Nature", name);

    public static Sprite BurstArt(string name) => SpriteSheet.Get(Sheets + "Bursts", name);

    public static SceneObject Picture(string name, Sprite sprite, int order) =>
        Picture(name, new SpriteRenderer { Sprite = sprite }, order);

    public static SceneObject Picture(string name, Renderer renderer, int order)
    {
        renderer.SortingOrder = order;
        return new SceneObject(name).With(renderer);
    }

    public static SceneObject Placed(this SceneObject part, float x, float y, float angle = 0)
    {
        part.LocalPosition = new Vector3(x, y, 0);
        part.LocalAngle = angle;
        return part;
    }

    public static SceneObject Sized(this SceneObject part, float scale)
    {
        part.LocalScale = new Vector3(scale, scale, 1);
        return part;
    }

    public static SceneObject Tagged(this SceneObject part, string tag)
    {
        part.Tag = tag;
        return part;
    }

    public static SceneObject Trigger(this SceneObject part, int layer, Collider shape)
    {
        part.Layer = layer;
        shape.IsTrigger = true;
        return part.With(shape);
    }

    /// <summary>A machine that stands at the first frame of its only clip until a behaviour sets it going.</summary>
    public static AnimationMachine Waiting(string state, KeyClip clip) => new(state, clip) { Speed = 0 };

    /// <summary>
    /// Switches a part on just after the given time. Rewinding the clip switches it off again, which also clears away
    /// its particles.
    /// </summary>
    public static KeyClip Shows(this KeyClip clip, string path, float from = 0) =>
        clip.Track(path, Channel.Active, (0, 0), (from + Clock.RealDelta / 2, 1, Ease.Hold));

    public static KeyClip Hides(this KeyClip clip, string path) =>
        clip.Track(path, Channel.Active, (0, 1), (Clock.RealDelta / 2, 0, Ease.Hold));
}
