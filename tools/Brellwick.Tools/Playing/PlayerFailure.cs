namespace Brellwick.Tools.Playing;

/// <summary>The automatic player could not do what it was asked; the message says where it stood and what it saw.</summary>
public sealed class PlayerFailure(string message) : Exception(message);
