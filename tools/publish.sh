# Sourced by ./run and ./bench: builds a program into artifacts/publish/NAME when its sources have changed.
# Its code is compiled ahead of time, which nearly halves the wait for the first picture.

publish_when_changed() {
    local project="$root/$1" output="$root/artifacts/publish/$2" log
    local stamp="$output/.built"
    [ ! -e "$stamp" ] || [ -n "$(find "$root/src" "$project" "$root"/Directory.* -newer "$stamp" -print -quit)" ] || return 0

    echo "Building $2..." >&2
    # The compiler for that is a package of its own. Where it is not to be had, the program runs without.
    log=$(dotnet publish "$project" -c Release -v quiet -o "$output" -p:PublishReadyToRun=true) ||
        log=$(dotnet publish "$project" -c Release -v quiet -o "$output") || { echo "$log" >&2; exit 1; }
    touch "$stamp"
}
