/*
 * Declares an empty static class, with no state or behaviour.
 */
namespace Baize.Desktop;

internal static class SkeletonDesktop;
