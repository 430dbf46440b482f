namespace Velmora.Platform.Scene;

/// <summary>The keys that mean something. Escape is the phone's back key.</summary>
public enum Key { None, Escape, Enter, Backspace, Delete, Left, Right, Home, End }
