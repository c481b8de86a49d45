namespace Drovanite.Baker;

/// <summary>The repository, as the place where sources lie.</summary>
public sealed class Sources(string root)
{
    /// <summary>The repository that holds the running program.</summary>
    public static Sources Locate()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Drovanite.slnx")))
            folder = folder.Parent ?? throw new OutsideRepositoryException();
        return new Sources(folder.FullName);
    }

    public string PathOf(string relative) => Path.GetFullPath(relative, root);

    /// <summary>The matching files at any depth below a folder of the repository, in a stable order.</summary>
    public string[] Files(string folder, string pattern = "*") =>
        Directory.Exists(PathOf(folder))
            ?
            [
                .. Directory
                    .GetFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    /// <summary>A file's path below a folder of the repository, with forward slashes.</summary>
    public string Relative(string folder, string file) => Path.GetRelativePath(PathOf(folder), file).Replace('\\', '/');
}

/// <summary>A tool that works on the sources was started from a copy outside the repository.</summary>
public sealed class OutsideRepositoryException()
    : DirectoryNotFoundException("This tool runs inside the repository only.");
