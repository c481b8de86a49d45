/*
 * Turns dice rolls into mouse and keyboard input for the running game. Play draws these moves by
 * weight; those that aim at a control gather candidates from Clickables, let Choose pick one by
 * mood and past clicks, and hand it to Click. Moves write their Note before they act, so the trail
 * already names the move during which a frame throws. The dice come from the one shared random, so
 * an added, dropped or reordered draw changes everything that follows for a given seed.
 */
namespace Drovanite.Harness;

internal sealed partial class Monkey
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly string[] Words = ["Ada", " ", "Ω 名前", "'; --", "%00&=", "UI:Ok", new('m', 60)];

    /// <summary>Parts of the paths of the controls along the roads that are too long to be walked by chance.</summary>
    private static readonly string[][] Interests =
    [
        [],
        [],
        ["MultiplayerButton", "FriendsToggle", "FriendsPanel/LogIn", "ConfirmButton", "Entry/PlayButton", "PostGame"],
        ["MultiplayerButton", "FriendsToggle", "Entry/PlayButton", "PokeButton", "GiveUpButton", "PostGame"],
        ["MultiplayerButton", "League", "MultiplayerCrash"],
        ["_long", "PopupLongLevel", "Crash/"],
        ["a___015", "a___025"],
        ["Garage", "Power"],
        ["a___0", "PreGame/", "Pause/", "Crash/", "PostGame/", "NoBoosts"],
    ];

    /// <summary>
    /// Empty until the first ChangeMood, and empty again when one of the blank entries is drawn,
    /// which leaves Choose with novelty alone. Fragments with digits, such as "a___015", can match
    /// only the full paths that ScrollToControl passes, since KindOf strips digits.
    /// </summary>
    private string[] interest = [];

    /// <summary>
    /// The scene is searched anew at each enumeration, so the result follows the screen of the
    /// moment. Enabled is required of click handlers and press handlers alike.
    /// </summary>
    private static IEnumerable<SceneObject> Clickables =>
        Scene
            .FindAll<Canvas>()
            .SelectMany(canvas => canvas.Owner.Tree(includeInactive: false))
            .Where(node => node.Components.Any(part => part is IClickHandler or IPressHandler && part.Enabled));

    private Vector2 AnyPixel() => Display.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>The level buttons of the map count as one control, or they would take all the clicks.</summary>
    private static string KindOf(SceneObject control) => string.Concat(control.Path.Where(c => !char.IsDigit(c)));

    private void ChangeMood() => (interest, isFrantic) = (random.Pick(Interests), OneIn(2));

    /// <summary>Favours what is of interest just now and what has seldom been clicked.</summary>
    private SceneObject? Choose(IEnumerable<SceneObject> controls, Func<SceneObject, string> kindOf)
    {
        var kinds = controls.GroupBy(kindOf).ToList();
        var wanted = kinds.FindAll(kind => interest.Any(kind.Key.Contains));
        // One time in four the interest is ignored even when it is on screen, so the other
        // controls still get their turn.
        if (wanted.Count > 0 && !OneIn(4))
            kinds = wanted;
        if (kinds.Count == 0)
            return null;

        // The draw has two stages: a kind by its weight, then one of its members evenly. Thirty
        // level buttons of one kind thus weigh as much as a single button.
        var chosen = Weighted([.. kinds.Select(kind => (log.Novelty(kind.Key), kind))]);
        // Counted when chosen, even if Click then gives up, so a control that cannot be hit loses
        // its novelty too.
        log.CountClick(chosen.Key);
        return random.Pick([.. chosen]);
    }

    private void ClickControl()
    {
        if (Choose(Clickables.Where(Pointers.CanReach), KindOf) is { } target)
            Click(target);
    }

    private void ScrollToControl()
    {
        // Takes in controls that are scrolled out of sight: only their view has to be reachable,
        // not they themselves. Kinds are full paths here, so every level button has a count of its
        // own.
        var listed = Scene
            .FindAll<ScrollView>()
            .Where(view => view.Enabled && Pointers.CanReach(view.Owner))
            .SelectMany(view => view.Content.Owner.Tree(includeInactive: false));
        if (Choose(listed.Intersect(Clickables), control => control.Path) is not { } target)
            return;

        target.FindAbove<ScrollView>()?.CenterOn(target.Box);
        player.Frames(2);
        Click(target);
    }

    private void Click(SceneObject target)
    {
        // The target may have vanished or been covered during the frames that ScrollToControl runs
        // before the click.
        if (!target.Exists() || Pointers.SpotOn(target) is not { } spot)
            return;

        Note($"clicks {target.Path}");
        Controls.ReportPointer(spot);
        player.MouseDown();
        // The key falls between mouse down and mouse up, so a screen may change under a
        // half-finished click.
        if (OneIn(25))
            PressKey();
        player.MouseUp();
        if (OneIn(12))
        {
            Note("clicks again");
            player.MouseDown().MouseUp();
        }

        // Looks for an empty text field anywhere among the clickable controls, not just at the
        // target.
        if (Clickables.Any(control => control.TryGet<TextField>() is { Text: "" }))
            Type();
    }

    private void ClickAnywhere()
    {
        var pixel = AnyPixel();
        Note($"clicks at {Pointers.HitTest(pixel)?.Path}");
        player.ClickAt(pixel);
    }

    private void Drag()
    {
        // The end may lie outside the window by a fifth of its size on each side: at a width of
        // 1000 it falls between -200 and 1200.
        var (from, to, steps) = (AnyPixel(), AnyPixel() * 1.4f - Display.Size * 0.2f, random.Next(1, 20));
        Note($"drags {Pointers.HitTest(from)?.Path}");
        Controls.ReportPointer(from);
        player.MouseDown();
        for (var step = 1; step <= steps; step++)
        {
            // The cast keeps the division from being done in integers, which would give 0 until
            // the last step. That step gives exactly 1, so the drag ends on its goal.
            Controls.ReportPointer(Vector2.Lerp(from, to, (float)step / steps));
            player.Frames();
        }

        if (OneIn(6))
            PressKey();
        player.MouseUp();
    }

    private void TurnWheel()
    {
        Note("turns the wheel");
        Controls.ReportPointer(AnyPixel());
        Controls.ReportWheel(random.Next(-12, 13));
    }

    private void PressKey() => Press(random.Pick(AllKeys));

    private void Press(Key key)
    {
        Note($"presses {key}");
        player.Release(key).Press(key);
    }

    private void HoldKey()
    {
        // A number from 0 to 15, hence any combination of the four lowest bits, including none.
        var keys = (RideKeys)random.Next(16);
        Note($"holds {keys}");
        player.Hold(keys);
        if (Watchdog.IsRiding || Watchdog.IsAtStartLine)
            player.Frames(random.Next(240));
    }

    /// <summary>Several keys in one frame, which no screen expects.</summary>
    private void MashKeys()
    {
        // Draws with replacement, so the same key can come up twice in one mash.
        var keys = random.GetItems(AllKeys, 4);
        Note($"mashes {string.Join('+', keys)}");
        foreach (var key in keys)
            player.Hold(key).Release(key);
        player.Frames(2);
    }

    private void Type()
    {
        Note("types");
        player.Type(random.Pick(Words));
    }
}
