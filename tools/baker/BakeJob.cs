namespace Drovanite.Baker;

/// <summary>One unit of baking, redone only when the content of one of its inputs has changed.</summary>
/// <param name="Name">Unique among the jobs; usually the source's path below the content folder.</param>
/// <param name="Inputs">Every file that the result depends on, the code that does the work included.</param>
/// <param name="Run">Makes the files. It runs beside other jobs, on any thread.</param>
public sealed record BakeJob(string Name, IReadOnlyList<string> Inputs, Func<IEnumerable<BakedFile>> Run);

/// <summary>A resource, with its path and extension below the resource folder.</summary>
public sealed record BakedFile(string Path, byte[] Bytes);
