#!/usr/bin/env bash
# Checks the formatting, builds, and runs every test, those that drive the real window among them, and a short monkey.
# Needs the .NET SDK; on Debian it installs the rest. Arguments go to `dotnet test`, such as --filter Window.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_UI_LANGUAGE=en

# A virtual screen, a hand to click on it, software OpenGL, and the X libraries that the window loads.
packages=(xvfb xdotool libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2)

install_missing() {
  local package missing=() as_root=()
  for package in "${packages[@]}"; do
    dpkg-query --show --showformat '${db:Status-Status}\n' "$package" 2>/dev/null | grep -qx installed || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}"
}

# A server of the CouchDB API for the shared leaderboard's tests.
install_leaderboard_server() {
  local folder=$PWD/artifacts/pouchdb
  export POUCHDB_SERVER=$folder/node_modules/.bin/pouchdb-server
  [[ -x $POUCHDB_SERVER ]] || npm install --prefix "$folder" --ignore-scripts --no-audit --no-fund --loglevel error pouchdb-server@4.2.0
}

# Adds up one column of the summary lines that end each test project's run.
total() {
  sed -nE "s/^(Passed|Failed)! .* $1: +([0-9]+),.*/\2/p" "$log" | awk '{ sum += $1 } END { print sum + 0 }'
}

command -v dotnet >/dev/null || { echo "test.sh needs the .NET 10 SDK: https://dot.net" >&2; exit 1; }
command -v npm >/dev/null || packages+=(nodejs npm)
if command -v apt-get >/dev/null; then install_missing; fi
install_leaderboard_server

dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet build -c Release

log=$(mktemp)
trap 'rm -f "$log"' EXIT
status=0
dotnet test -c Release --no-build -p:RunSystemTests=true "$@" 2>&1 | tee "$log" || status=$?
dotnet run -c Release --no-build --project tools/Tumblebones.Lab -- monkey --seed 1 --minutes 5 || status=$?

# Every level with every vehicle at full power. It fails on a fault; the rounds that had one are shown.
dotnet run -c Release --no-build --project tools/Tumblebones.Lab -- sweep --powers 1 | sed '/"fault":null/d' || status=$?

echo "$(total Passed) passed, $(total Failed) failed"
exit "$status"
