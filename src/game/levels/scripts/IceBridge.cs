namespace Drovanite.Game.Levels;

/// <summary>The row of ice blocks on a stretch of water. It bears the bike at once, and shows block by block.</summary>
internal sealed class IceBridge : Component
{
    private const string BlockTemplate = "Prefabs/AnimatedObjects/Ice_Block";
    private const float BlockInterval = 0.05f;

    private readonly List<Renderer> blocks = [];
    private Collider deck = null!;
    private int shown;

    public void Span(Rect water)
    {
        deck = Owner.Get<Collider>();
        Owner.LocalScale *= new Vector3(water.Width, 1, 1) / Owner.WorldScale;
        Owner.Position = new Vector3(water.Center.X, water.Max.Y, Owner.Position.Z);

        for (var left = water.Min.X; left < water.Max.X; left += blocks[^1].Bounds.Width)
        {
            var block = Resources.Create(BlockTemplate);
            block.Position = new Vector3(left, water.Max.Y, block.Position.Z);
            block.SetParent(Owner, keepWorldPose: true);
            blocks.Add(block.Get<Renderer>());
        }
    }

    public void Grow()
    {
        deck.Enabled = true;
        ShowNextIceBlock();
    }

    public void Melt()
    {
        CancelCalls();
        GameManager.ShowChildren(Owner, false);
        deck.Enabled = false;
        shown = 0;
    }

    private void ShowNextIceBlock()
    {
        if (shown == blocks.Count)
            return;
        blocks[shown++].Enabled = true;
        CallAfter(BlockInterval, ShowNextIceBlock);
    }
}
