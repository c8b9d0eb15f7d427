/*
 * Maps whole pages without any access and then opens all but the first and last, so that a read or
 * write that strays onto either one crashes the process at once.
 */
using System.Runtime.InteropServices;

namespace Quembly.Tests.Platform;

/// <summary>Memory from the system, with a page on either side that may not be touched.</summary>
internal sealed class GuardedPixels : IDisposable
{
    private const int Read = 1;
    private const int Write = 2;
    private const int Private = 0x02;
    private const int Anonymous = 0x20;
    private const int Page = 4096;

    private readonly nint _mapping;
    private readonly nuint _length;

    public GuardedPixels(int bytes, bool atTheStart)
    {
        // Rounded up to whole pages, since protection works by the page: 260 bytes take 4096.
        int inside = (bytes + Page - 1) / Page * Page;
        _length = (nuint)(inside + (2 * Page));
        _mapping = mmap(0, _length, 0, Private | Anonymous, -1, 0);
        // mmap reports failure as -1, not as zero.
        Assert.NotEqual(-1, _mapping);
        Assert.Equal(0, mprotect(_mapping + Page, (nuint)inside, Read | Write));
        // Only the chosen end touches a guard page: 260 bytes laid at the end start 3836 bytes
        // into the page, and a stray read before them goes unnoticed.
        Pointer = atTheStart ? _mapping + Page : _mapping + Page + inside - bytes;
    }

    public nint Pointer { get; }

    public void Dispose() => munmap(_mapping, _length);

    [DllImport("libc")]
    private static extern nint mmap(nint address, nuint length, int protection, int flags, int file, nint offset);

    [DllImport("libc")]
    private static extern int mprotect(nint address, nuint length, int protection);

    [DllImport("libc")]
    private static extern int munmap(nint address, nuint length);
}
