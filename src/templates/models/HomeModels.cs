/*
 * Builds the two animated models of the home screen and registers them as menu templates. Rider
 * joins the player's garage rider to a stock bike under one pivot, and three clips of equal length
 * play on the pivot, the rider and the bike to make a single performance. PlayButton turns and
 * pulses a face whose model is made once and kept. Playing attaches a clip to an object, and the
 * clip's track names are paths below that object, with an empty name for the object itself.
 */
using static Drovanite.Templates.Models.Paints;
using static Drovanite.Templates.Models.Shapes;

namespace Drovanite.Templates.Models;

/// <summary>The rider and the play button of the home screen, in units that its behaviour scales up.</summary>
internal static class HomeModels
{
    /// <summary>
    /// Length of the wheelie, glance and rolling clips. They run in separate machines, so they stay
    /// in step only while they are equally long.
    /// </summary>
    private const float Round = 6;
    private const Ease Smooth = Ease.InOutSine;

    // The rider looks round at the player, pulls a wheelie, balances it and drops back with a bounce.
    private static readonly KeyClip wheelie = new KeyClip(Round)
        .Looped()
        .Track(
            "",
            Channel.Angle,
            (0, 0),
            (2.2f, 0),
            (2.45f, -1.5f, Smooth),
            (3, 25, Ease.OutQuad),
            (3.5f, 19, Smooth),
            (4, 24, Smooth),
            (4.4f, 20, Smooth),
            (5.3f, 0, Ease.OutBounce),
            (Round, 0)
        );

    private static readonly KeyClip glance = new KeyClip(Round)
        .Looped()
        .Track(
            "Head",
            Channel.AngleY,
            (0, 0),
            (0.5f, 48, Smooth),
            (1.7f, 48),
            (2.2f, 0, Smooth),
            (3, 0),
            (3.4f, 36, Smooth),
            (4.2f, 36),
            (4.7f, 0, Smooth),
            (Round, 0)
        )
        .Track(
            "",
            Channel.Y,
            (0, 0),
            (1.1f, 0.02f, Smooth),
            (2.45f, -0.03f, Smooth),
            (3, 0.03f, Smooth),
            (4.6f, 0.03f),
            (4.85f, -0.04f, Smooth),
            (5.3f, 0, Smooth),
            (Round, 0)
        );

    /// <summary>
    /// The front wheel spins while it is off the ground. It ends at -720, two whole turns, so the
    /// jump back to 0 on looping cannot be seen.
    /// </summary>
    private static readonly ClipKey[] roll = [(0, 0), (2.5f, 0), (4.75f, -720, Ease.OutQuad), (Round, -720)];

    // The tyre's print is the wheel's sibling, so it turns with a track of its own.
    private static readonly KeyClip rolling = new KeyClip(Round)
        .Looped()
        .Track("Wheel_front", Channel.Angle, roll)
        .Track("Garage_Bike_Generic/Bike_Tire_Decal_Front", Channel.Angle, roll);

    /// <summary>
    /// The face is largest at 0.8 and 2.4, just as it swings through the middle and looks straight
    /// ahead.
    /// </summary>
    private static readonly KeyClip beckoning = new KeyClip(3.2f)
        .Looped()
        .Track("Face", Channel.AngleY, (0, -16), (1.6f, 16, Smooth), (3.2f, -16, Smooth))
        .Track(
            "Face",
            Channel.Scale,
            (0, 1),
            (0.8f, 1.06f, Smooth),
            (1.6f, 1, Smooth),
            (2.4f, 1.06f, Smooth),
            (3.2f, 1, Smooth)
        );

    /// <summary>
    /// Sculpted on first use and then kept. The white triangle lies in front of a larger black one,
    /// which shows around it as a rim.
    /// </summary>
    private static Model PlayFace =>
        field ??= new Model()
            .Add(Glossy(0x6FD62A), Ball(86, 86, 44))
            .Add(Jet, Ring(87, 7).Sideways(), Slab(22, (-34, 58), (62, 0), (-34, -58)).At(0, 0, -34))
            .Add(Glossy(0xFFFFFF), Slab(22, (-27, 46), (49, 0), (-27, -46)).At(0, 0, -44));

    public static void Register()
    {
        Resources.RegisterTemplate(MenuBehaviour.TemplateFolder + "HomeScreen_Rider3D", Rider);
        Resources.RegisterTemplate(MenuBehaviour.TemplateFolder + "SphericPlay", PlayButton);
    }

    /// <summary>The player's own bike and rider, in their colours.</summary>
    private static SceneObject Rider()
    {
        // Read inside the builder, so each build takes the style that the player's bike has at
        // that time.
        var style = DataManager.Styles[DataManager.PlayerBike.StyleID];
        var rider = Resources.Load<Template>("Prefabs/Riders/" + style.GaragePrefabName).Build().Named("HomeRider");
        var bike = BikeModels.Stock("HomeBike");
        BikeDecals.Show(bike, style);

        // Everything tips about the back axle.
        rider.LocalPosition = bike.LocalPosition = BikeModels.FrontAxle;
        // Shifting bike and rider by 0.9 brings the back axle, at -0.9 on the bike, to the pivot's
        // origin. The pivot then goes back by 0.9 and up by the wheel's radius of 0.5, which
        // centres the bike again and stands its wheels on the ground at height 0.
        var pivot = new SceneObject("animation")
        {
            LocalPosition = new(-BikeModels.FrontAxle.X, BikeModels.WheelRadius, 0),
        };
        pivot.Containing(Playing(rider, glance), Playing(bike, rolling));
        // The colouring component sits above both bike and rider, and is run after they have been
        // put in place.
        pivot.Add(new ColorMePretty3D { selectedRecord = DataManager.SingleplayerPlayerBikeRecordName }).Run();

        // The left matrix applies first: the bike is turned 24 degrees about its upright axis and
        // then the whole view is tilted by 11. Swapping them would make the bike lean.
        var view =
            Matrix4x4.CreateRotationY(float.DegreesToRadians(24))
            * Matrix4x4.CreateRotationX(float.DegreesToRadians(-11));
        // The shadow stays outside the pivot, so it lies flat on the ground while the bike tips
        // up.
        return new SceneObject { LocalRotation = Quaternion.CreateFromRotationMatrix(view) }.Containing(
            BikeModels.Shadow(),
            Playing(pivot, wheelie)
        );
    }

    /// <summary>
    /// The clip plays on the outer object and moves the child by the name "Face", which leaves the
    /// outer object's own position and scale untouched.
    /// </summary>
    private static SceneObject PlayButton() => Playing(new SceneObject().Containing(PlayFace.Build("Face")), beckoning);

    private static SceneObject Playing(SceneObject model, KeyClip clip) =>
        model.With(new AnimationMachine("Idle", clip));
}
