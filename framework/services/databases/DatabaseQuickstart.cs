/*
 * Adds no settings, only a type whose name IDatabase uses to find the asset.
 */
namespace Kiln.Core;

public sealed class DatabaseQuickstart : IDatabase;
