/*
 * Carries the id behind ICloudBackEnd.CurrentUser; instances with equal ids compare equal.
 */
namespace Quembly.Platform.Services;

public sealed record CloudUser(string UserId);
