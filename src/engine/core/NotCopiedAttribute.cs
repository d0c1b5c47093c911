namespace Vromble.Engine;

/// <summary>A field that cloning leaves at its default on the copy (runtime state such as native handles).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute { }
