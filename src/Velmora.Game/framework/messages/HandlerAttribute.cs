namespace Velmora.Game.Framework;

/// <summary>The base of the marks by which handler methods are found.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public class HandlerAttribute : Attribute;
