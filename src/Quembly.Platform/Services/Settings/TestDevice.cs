/*
 * One entry of Settings.TestDevices: the JSON must give Id but may omit Description.
 */
namespace Quembly.Platform.Services;

public sealed record TestDevice(string Id, string Description = "");
