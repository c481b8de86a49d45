namespace Drovanite.Baker;

/// <summary>A mistake in a content source, worded the way build tools and editors expect.</summary>
public sealed class SourceException(string file, int line, string problem)
    : Exception($"{file}({line}): error BAKE: {problem}");
