/*
 * Applies boosts to the ridden bike by name and keeps their records in step. ActivateBoost and
 * DeactivateBoost check the name, change the bike through SwitchOnBike, then add or remove the
 * visual effect. Active means that a boost is working, while Selected is the player's choice,
 * which only ResetBoosts touches here. Effects hang on the magnet trigger, whichever boost they
 * belong to, and are found again by tag and name.
 */
namespace Drovanite.Game.Progression;

/// <summary>Switches boosts on and off on the player's bike, shows their effects and completes their production.</summary>
public static partial class BoostManager
{
    public const string EffectTag = "BoostEffect";

    private const float MagnetReach = 5;
    private const float FuelAcceleration = 1.1f;
    private static readonly Vector3 EffectOffset = new(0.15f, 0.4f, 0.1f);
    private static readonly string[] ShieldedParts = ["PlayerCore/Core", "Player_parts/Core", "Player_parts/Helmet"];

    public static void ActivateBoost(string boostName, bool showEffect)
    {
        if (!DataManager.Boosts.TryGetValue(boostName, out var boost))
        {
            Utils.LogError($"Neveiksmiigs meegjinaajums iesleegt neeksisteejoshu buustu: \"{boostName}\"");
            return;
        }

        // Comes before the checks below, so an activation that they refuse still makes the boost
        // known.
        boost.Discovered = true;
        if (boost.Active)
        {
            Utils.LogError($"Buustinsh \"{boostName}\" ir jau ieslégts, dubult{boostName} netiek suportéts!");
            return;
        }

        // Checked before anything is switched, so that the magnet is not marked active without a
        // trigger to widen.
        if (boostName == BoostLineupManager.Magnet && !GameManager.magnetTrigger.Exists())
        {
            Utils.LogError("Nevar atrast baika \"magnet_trigger\" ");
            return;
        }

        SwitchOnBike(boostName, on: true);
        if (showEffect)
            EnableBoostEffect(boostName);
        boost.Active = true;
    }

    public static void DeactivateBoost(string boostName)
    {
        if (!DataManager.Boosts.TryGetValue(boostName, out var boost))
        {
            Utils.LogError($"Pieprasítais bústs \"{boostName}\" nav implementéts");
            return;
        }

        // Runs even when the boost is not active, which puts the bike's normal values back in any
        // case.
        SwitchOnBike(boostName, on: false);
        boost.Active = false;
        DisableBoostEffect(boostName);
    }

    /// <summary>Switches every boost off and drops the player's choice.</summary>
    public static void ResetBoosts()
    {
        foreach (var (name, boost) in DataManager.Boosts)
        {
            DeactivateBoost(name);
            boost.Selected = false;
        }
    }

    public static void EnableBoostEffect(string boostName)
    {
        // Removes an earlier effect of the same boost first, so that repeated calls do not pile
        // them up.
        DisableBoostEffect(boostName);
        if (
            !GameManager.magnetTrigger.Exists()
            || Resources.Find<Template>($"Prefabs/Effects/Boost_{boostName}") is not { } template
        )
            return;

        var effect = template.Create(GameManager.magnetTrigger);
        // DisableBoostEffect looks for this name among objects tagged EffectTag. The tag is not
        // set here, so the template has to carry it.
        effect.Name = boostName;
        effect.LocalPosition = EffectOffset;
    }

    public static void DisableBoostEffect(string boostName)
    {
        foreach (var effect in Scene.FindAllByTag(EffectTag))
        {
            if (effect.Name == boostName)
                effect.Destroy();
        }
    }

    // Ice has no case here: the water itself asks whether that boost is active.
    private static void SwitchOnBike(string boostName, bool on)
    {
        // Without a bike there is nothing to change, yet the callers still update the record.
        if (GameManager.player is not { } player || !player.Exists())
            return;

        switch (boostName)
        {
            case BoostLineupManager.Magnet when GameManager.magnetTrigger is { } trigger:
                // Scales the default radius and not the current one, so repeated calls do not add
                // up: a default of 0.8 becomes 4 when on and 0.8 again when off.
                trigger.Get<CircleCollider>().Radius =
                    trigger.Get<BikeMagnetTrigger>().defaultRadius * (on ? MagnetReach : 1);
                break;
            case BoostLineupManager.Invincibility:
                GameManager.playerState?.invincible = on;
                player.Layer = on ? Layers.Invincible : Layers.Default;
                // The listed parts follow the player's layer; a path that the bike lacks is
                // skipped.
                foreach (var path in ShieldedParts)
                    player.Find(path)?.Layer = player.Layer;
                break;
            case BoostLineupManager.Fuel:
                GameManager.playerControl?.accelerationBoostCoef = on ? FuelAcceleration : 1;
                break;
        }
    }
}
