/*
 * Filters a component list while walking it: MoveNext rereads the count and tests IsRunning at
 * each step, so components appended meanwhile are reached and those no longer running are passed
 * over.
 */
using System.Collections;

namespace Diorama.Scenes;

/// <summary>The running components of one type. A <c>foreach</c> allocates nothing and tolerates changes.</summary>
public readonly struct Roster<T>(List<Component> components) : IEnumerable<T>
    where T : class
{
    public Enumerator GetEnumerator() => new(components);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(List<Component> components) : IEnumerator<T>
    {
        private int index = -1;

        /// <summary>
        /// T has no constraint tying it to Component, hence the cast through object; an entry of
        /// another type would throw.
        /// </summary>
        public readonly T Current => (T)(object)components[index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (++index < components.Count)
                if (components[index].IsRunning)
                    return true;
            return false;
        }

        public void Reset() => index = -1;

        public readonly void Dispose() { }
    }
}
