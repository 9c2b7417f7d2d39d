namespace Desktop.Android;

/// <summary>A launch intent handed back by the package manager: the package it starts.</summary>
public sealed record AndroidIntent(string PackageName);
