namespace Drovanite.Game.Levels;

/// <summary>A prop's animation waits at its first frame until something sets it off.</summary>
internal static class PropAnimation
{
    public static void Rewind(this AnimationMachine machine, string state)
    {
        machine.Speed = 0;
        machine.Play(state, 0);
    }

    public static void Run(this AnimationMachine machine, string state)
    {
        machine.Speed = 1;
        machine.Play(state, 0);
    }
}
