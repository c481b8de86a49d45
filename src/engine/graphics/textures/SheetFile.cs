namespace Drovanite.Engine.Graphics;

/// <summary>The stored form of a sprite sheet. The pixels lie beside it, in one texture file per page.</summary>
public static class SheetFile
{
    public const string Extension = ".sheet";

    // The fewest bytes that a page and a sprite take: sizes and flags, and a page, a name's length, numbers and a count.
    private const int PageBytes = 2 * sizeof(int) + 3;
    private const int LeastSpriteBytes = sizeof(int) + 1 + 13 * sizeof(float) + sizeof(int);

    public static string PagePath(string sheetPath, int page) =>
        string.Create(CultureInfo.InvariantCulture, $"{sheetPath}.{page}{TextureFile.Extension}");

    public static void Write(Stream stream, IList<Texture> pages, IReadOnlyList<Sprite> sprites)
    {
        using var writer = new BinaryWriter(stream);
        writer.Write(pages.Count);
        foreach (var page in pages)
        {
            writer.Write(page.Width);
            writer.Write(page.Height);
            writer.Write((byte)page.Wrap);
            writer.Write(page.IsOpaque);
            writer.Write(page.IsAtlas);
        }

        writer.Write(sprites.Count);
        foreach (var sprite in sprites)
        {
            writer.Write(pages.IndexOf(sprite.Texture));
            writer.Write(sprite.Name);
            WriteFloats(sprite.Region.X, sprite.Region.Y, sprite.Region.Width, sprite.Region.Height);
            WriteFloats(sprite.Size.X, sprite.Size.Y, sprite.Pivot.X, sprite.Pivot.Y, sprite.Unit);
            WriteFloats(sprite.Slice.Left, sprite.Slice.Top, sprite.Slice.Right, sprite.Slice.Bottom);
            writer.Write(sprite.Columns.Length);
            foreach (var column in sprite.Columns)
            {
                writer.Write(column.Length);
                Array.ForEach(column, run => WriteFloats(run.X, run.Y));
            }
        }

        void WriteFloats(params float[] values) => Array.ForEach(values, writer.Write);
    }

    /// <param name="openPage">Opens a page's texture file. It is not called until that page is drawn.</param>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static Sprite[] Read(byte[] file, Func<int, Stream> openPage)
    {
        using var reader = new BinaryReader(new MemoryStream(file));
        try
        {
            var pages = new Texture[Count(PageBytes)];
            foreach (int page in Enumerable.Range(0, pages.Length))
            {
                pages[page] = new Texture(reader.ReadInt32(), reader.ReadInt32(), () => openPage(page))
                {
                    Wrap = (TextureWrap)reader.ReadByte(),
                    IsOpaque = reader.ReadBoolean(),
                    IsAtlas = reader.ReadBoolean(),
                };
            }

            var sprites = new Sprite[Count(LeastSpriteBytes)];
            HashSet<string> names = [];
            for (int i = 0; i < sprites.Length; i++)
            {
                var page = reader.ReadInt32();
                if ((uint)page >= (uint)pages.Length)
                    throw Damaged();
                sprites[i] = new Sprite(pages[page])
                {
                    Name = reader.ReadString(),
                    Region = new(Next(), Next(), Next(), Next()),
                    Size = new(Next(), Next()),
                    Pivot = new(Next(), Next()),
                    Unit = Next(),
                    Slice = new(Next(), Next(), Next(), Next()),
                    Columns = [.. Enumerable.Range(0, Count(sizeof(int))).Select(_ => Runs())],
                };
                // The sheet finds its sprites by name, and of two with one name either could be meant.
                if (!names.Add(sprites[i].Name))
                    throw Damaged();
            }
            return sprites;
        }
        catch (Exception cut) when (cut is EndOfStreamException or FormatException)
        {
            throw Damaged(cut);
        }

        float Next() => reader.ReadSingle();

        Vector2[] Runs() => [.. Enumerable.Range(0, Count(2 * sizeof(float))).Select(_ => new Vector2(Next(), Next()))];

        // A count that the rest of the file cannot hold would otherwise size an array of gigabytes.
        int Count(int leastBytes)
        {
            var count = reader.ReadInt32();
            if (count < 0 || (long)count * leastBytes > file.Length - reader.BaseStream.Position)
                throw Damaged();
            return count;
        }
    }

    private static InvalidDataException Damaged(Exception? cause = null) => new("The sprite sheet is damaged.", cause);
}
