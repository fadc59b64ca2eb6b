/*
 * Declares an empty static class, which adds no verb to the workbench.
 */
namespace Baize.Lab;

internal static class SkeletonLab;
