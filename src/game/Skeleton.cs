/*
 * Declares an empty static class, with no members or behaviour.
 */
namespace Baize.Game;

internal static class SkeletonGame;
