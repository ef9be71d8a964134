# What ./run, ./test and the scripts beside this file share. It leaves the shell in the repository's root.

cd "$(dirname "${BASH_SOURCE[0]}")/.." || exit 1
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

fail() {
  echo "$*" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed: no 'dotnet' on the PATH."

# Installs those of the named Debian packages that are missing. Other systems are left to their owners.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() sudo=()
  for package in "$@"; do
    dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null | grep -qx installed || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || sudo=(sudo)
  echo "Installing ${missing[*]}"
  "${sudo[@]}" apt-get update -qq &&
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

need_lettering() {
  need_packages libfontconfig1 fonts-quicksand
}

need_virtual_screen() {
  need_packages xvfb xdotool x11-xkb-utils x11-apps openbox \
    libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3
}

# Runs a command on an X server of its own with no monitor, at the size given (1280x720), and stops the server after it,
# however the command ends.
on_virtual_screen() (
  local size=$1 ready display=
  shift
  ready=$(mktemp) || exit 1
  Xvfb -displayfd 3 -screen 0 "${size}x24" -nolisten tcp -noreset 3>"$ready" >/dev/null 2>&1 &
  local server=$!
  trap 'kill "$server" 2>/dev/null; wait "$server" 2>/dev/null; rm -f "$ready"' EXIT
  trap 'exit 130' INT TERM
  for _ in {1..200}; do
    read -r display <"$ready" && break
    kill -0 "$server" 2>/dev/null || break
    sleep 0.05
  done
  [[ -n $display ]] || fail "The virtual screen did not start."
  DISPLAY=":$display" "$@"
)

# Runs a building command of dotnet in Release, and prints only what went wrong.
quietly() {
  local output
  output=$(dotnet "$@" --configuration Release --verbosity quiet 2>&1) && return 0
  echo "$output" | grep -vE '^ *[0-9]+ (Warning|Error)\(s\)$|^Time Elapsed|^$' |
    sed "s|$PWD/||g; s| \[[^]]*proj\]$||" | awk '!seen[$0]++' >&2
  return 1
}

build() {
  quietly build "$@"
}

published_app=$PWD/artifacts/publish/Pluvo.App/release/pluvo.dll
publish_app() {
  quietly publish app
}

# The test project of tests/<name>.
test_project() {
  compgen -G "tests/$1/*.Tests.csproj" ||
    fail "No tests named '$1'. There are: $(dirname tests/*/*.Tests.csproj | cut -d/ -f2 | xargs)"
}

# The folders of tests/ whose code has a line that matches the pattern.
projects_with() {
  grep -rlE "$1" --include '*.cs' tests | cut -d/ -f2 | sort -u
}

# Where a project's assembly lands.
assembly_of() {
  local name
  name=$(basename "$1" .csproj)
  echo "artifacts/bin/$name/release/$name.dll"
}
