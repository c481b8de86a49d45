/*
 * Writes a sound sheet of one page and two sprites, damages it in one way, and loads it through a
 * mounted temporary folder as the game would. Each kind of damage must end the same way: the white
 * sprite and one reported fault, not an exception.
 */
namespace Drovanite.Engine.Tests;

public sealed class SheetFileTests : EngineTest
{
    // Where the counts and the first sprite's page lie in a sheet of one page and two sprites.
    private const int SpriteCountAt = sizeof(int) + 2 * sizeof(int) + 3;
    /// <summary>
    /// The sprite count lies at 4 + 8 + 3 = 15 and this at 19. Both hold just for the sheet that
    /// Write makes, and move when the layout of SheetFile does.
    /// </summary>
    private const int FirstPageAt = SpriteCountAt + sizeof(int);

    /// <summary>A damaged sheet is left out like a missing one: its sprites are white squares, and the game plays on.</summary>
    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("page count negative")]
    [InlineData("sprite count enormous")]
    [InlineData("sprite on a page that is not there")]
    [InlineData("sprite named twice")]
    public void A_damaged_sheet_stands_in_white(string damage)
    {
        var sheet = Write("Wheel", "Frame");
        switch (damage)
        {
            case "empty":
                sheet = [];
                break;
            case "cut short":
                sheet = sheet[..(sheet.Length - 3)];
                break;
            case "page count negative":
                BitConverter.GetBytes(-1).CopyTo(sheet, 0);
                break;
            case "sprite count enormous":
                // 2,147,483,584, close to the largest int, so room must not be set aside on the
                // word of the count.
                BitConverter.GetBytes(0x7FFFFFC0).CopyTo(sheet, SpriteCountAt);
                break;
            case "sprite on a page that is not there":
                // The sheet has one page, so 0 is the only valid index.
                BitConverter.GetBytes(3).CopyTo(sheet, FirstPageAt);
                break;
            case "sprite named twice":
                sheet = Write("Wheel", "Wheel");
                break;
        }
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // A fresh name for each case keeps a sheet loaded under an earlier name from
            // answering.
            var path = $"Tests/Damaged/{Guid.NewGuid():N}";
            Directory.CreateDirectory(Path.Combine(folder.FullName, "Tests/Damaged"));
            File.WriteAllBytes(Path.Combine(folder.FullName, path + SheetFile.Extension), sheet);
            Resources.Mount(folder.FullName);

            Assert.Same(Sprite.White, SpriteSheet.Get(path, "Wheel"));
            Assert.Single(TakeFaults());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static byte[] Write(params string[] names)
    {
        var page = new Texture(4, 4);
        var stream = new MemoryStream();
        SheetFile.Write(stream, [page], [.. names.Select(name => new Sprite(page) { Name = name })]);
        return stream.ToArray();
    }
}
