namespace Orvex.Platform.Services.Native;

/// <summary>A native library's answer, addressed to a method of a named engine object.</summary>
public readonly record struct NativeMessage(string ObjectName, string Method, string Text);
