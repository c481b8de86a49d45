/*
 * Checks how a texture tells the holder of an older copy which rows to copy again: the holder
 * keeps the Version it copied and later passes it to RowsChangedSince.
 */
namespace Drovanite.Engine.Tests;

public sealed class TextureTests
{
    [Fact]
    public void A_renderer_learns_which_rows_changed_since_its_copy_or_that_it_must_copy_all()
    {
        var texture = new Texture(8, 100);
        var fresh = texture.Version;
        Assert.Equal((0, 0), texture.RowsChangedSince(fresh));

        texture.MarkChanged(10, 20);
        var afterFirst = texture.Version;
        texture.MarkChanged(40, 45);
        // Two separate changes come back as one span, which takes in the untouched rows 20 to 40
        // as well.
        Assert.Equal((10, 45), texture.RowsChangedSince(fresh));
        Assert.Equal((40, 45), texture.RowsChangedSince(afterFirst));

        // A copy that is older than anything remembered has to be made anew.
        for (var change = 0; change < 100; change++)
            texture.MarkChanged(0, 1);
        // By now 101 changes have followed that version, and null means that all rows must be
        // copied.
        Assert.Null(texture.RowsChangedSince(afterFirst));
        Assert.Equal((0, 1), texture.RowsChangedSince(texture.Version - 1));
    }
}
