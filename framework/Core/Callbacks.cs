namespace Framework.Core;

// Delegates compare equal when they call the same method on the same object, however many were made for it,
// which is what the time service keys its timers by.

/// <summary>A callback without an argument.</summary>
public delegate void VoidCallback();

/// <summary>A callback with one 32-bit integer.</summary>
public delegate void IntCallback(int value);

/// <summary>A callback with one 32-bit float.</summary>
public delegate void FloatCallback(float value);
